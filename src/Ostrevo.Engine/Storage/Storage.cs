namespace Ostrevo.Engine;

/// <summary>
/// Opens the data folder for a run and keeps it up to date. Saving has a timer of its own, so that it goes on
/// while frames are suspended and no frame waits for the disk.
/// </summary>
internal static class Storage
{
    public const string LogName = "log.txt";

    private static readonly TimeSpan SavePeriod = TimeSpan.FromSeconds(1);
    private static readonly Lock Gate = new();
    private static Timer? timer;
    private static CappedFile? log;
    private static string? lastMessage;

    public static void Start()
    {
        (log, lastMessage) = (new CappedFile(LogName), null);
        Log.Written += WriteToLog;
        SavedFiles.Reset();
        Preferences.Load();
        timer = new Timer(static _ => Save(), state: null, SavePeriod, SavePeriod);
    }

    /// <summary>Saves what is left. Nothing touches the folder afterwards.</summary>
    public static void Stop()
    {
        lock (Gate)
        {
            Save();
            timer?.Dispose();
            timer = null;
        }
        Log.Written -= WriteToLog;
    }

    private static void Save()
    {
        lock (Gate)
        {
            if (timer is null)
                return;
            Preferences.Flush();
            SavedFiles.RetryHeld();
        }
    }

    private static void WriteToLog(LogLevel level, string message)
    {
        // A fault that comes back every frame must not push its own cause out of the file.
        if (Interlocked.Exchange(ref lastMessage, message) != message)
            log?.Append($"{Clock.Wall:yyyy-MM-dd HH:mm:ss} {level}: {message}");
    }
}
