namespace Ostrevo.Kits;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}

/// <summary>Usage events and crash reports.</summary>
public interface IAnalytics
{
    bool ReportsExceptionsAsFatal { get; set; }

    /// <summary>Starts the service. It answers on another thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answered);

    /// <summary>A parameter's value is a string or a number.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    /// <summary>Adds a line to what a crash report tells.</summary>
    void LogForCrashReport(string line);
}
