using System.Text;

namespace Ostrevo.Engine;

/// <summary>
/// A text file of the data folder that grows by lines. When it is full it becomes NAME.old and starts afresh.
/// Safe from any thread.
/// </summary>
public sealed class CappedFile(string name, int mostBytes = 1 << 20)
{
    private readonly Lock gate = new();
    private bool failing;

    public string Path { get; } = DataFolder.PathOf(name);

    /// <summary>Adds a line, and says whether it could. A line that the disk refuses is lost.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes($"{line}\n");
        string trouble;
        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                    File.Move(Path, $"{Path}.old", overwrite: true);
                using (var stream = DataFolder.Open(Path, FileMode.Append, FileShare.ReadWrite))
                    stream.Write(bytes);
                failing = false;
                return true;
            }
            catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
            {
                // Reported once only, not least because this file may be the log itself.
                if (failing)
                    return false;
                failing = true;
                trouble = exception.Message;
            }
        }
        Log.Warning($"Could not add to {Path}: {trouble}");
        return false;
    }
}
