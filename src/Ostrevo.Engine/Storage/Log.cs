namespace Ostrevo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something was thrown. In play the frame goes on; under test the run fails.</summary>
    Exception,
}

public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, string place) =>
        Written?.Invoke(LogLevel.Exception, $"In {place}: {exception}");
}
