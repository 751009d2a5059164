/*
 * Sends usage events to the journal under one service name, and crash lines and logged exceptions
 * under another. Exceptions arrive through Log.Written, which it listens to only while enabled.
 */
namespace Ostrevo.Kits;

/// <summary>Writes events and crash reports to the journal.</summary>
public sealed class LocalAnalytics(Courier courier, Journal journal) : Component, IAnalytics
{
    private const string Events = "analytics";
    private const string Crashes = "crashes";

    private string? lastException;

    public bool ReportsExceptionsAsFatal { get; set; }

    /// <summary>
    /// There is nothing to check here, so the answer is fixed, but it still comes late and on the
    /// courier's thread.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answered) =>
        courier.Send(() => answered(DependencyStatus.Available));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        journal.Write(Events, name, parameters);

    public void LogForCrashReport(string line) => journal.Write(Crashes, "log", ("line", line));

    protected override void OnEnable() => Log.Written += ReportException;

    protected override void OnDisable() => Log.Written -= ReportException;

    private void ReportException(LogLevel level, string message)
    {
        // A hook that throws does so in every frame: once is enough.
        if (level != LogLevel.Exception || message == lastException)
            return;
        // Only the latest message is remembered: A, A, B, A is written as A, B, A.
        lastException = message;
        journal.Write(Crashes, "exception", ("fatal", ReportsExceptionsAsFatal), ("report", message));
    }
}
