using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Ostrevo.Engine;

/// <summary>
/// Reads and writes whole files of the data folder by name. Trouble with the disk is logged and never thrown:
/// what could not be written is held, read back as if it had been, and tried again later.
/// </summary>
public static class SavedFiles
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, byte[]> Held = [];

    // The game went on without these, so whatever it has to write would wipe out the progress in them.
    private static readonly HashSet<string> Unopened = [];

    public static string PathOf(string name) => DataFolder.PathOf(name);

    /// <summary>
    /// False if the file is missing, cannot be opened or is damaged. <paramref name="parse"/> reports damage by
    /// returning null or by throwing what readers throw at bad data; the file is then kept aside as NAME.bad.
    /// </summary>
    public static bool TryRead<T>(string name, Func<byte[], T?> parse, [NotNullWhen(true)] out T? value)
    {
        lock (Gate)
        {
            value = default;
            string path = PathOf(name);
            if (Contents(path) is not { } contents)
                return false;
            try
            {
                value = parse(contents) ?? throw new InvalidDataException("It holds nothing.");
                return true;
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                KeepAside(path, exception.Message);
                return false;
            }
        }
    }

    /// <summary>Replaces a file at once, and says whether it has reached the disk.</summary>
    public static bool Write(string name, byte[] contents)
    {
        lock (Gate)
            return Store(PathOf(name), contents);
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Held.Clear();
            Unopened.Clear();
        }
    }

    internal static void RetryHeld()
    {
        lock (Gate)
        {
            if (Held.Count == 0)
                return;
            foreach (var (path, contents) in Held.ToArray())
                Store(path, contents);
        }
    }

    private static bool Store(string path, byte[] contents)
    {
        try
        {
            if (!Unopened.Contains(path))
            {
                DataFolder.Replace(path, contents);
                Held.Remove(path);
                return true;
            }
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            if (!Held.ContainsKey(path))
                Log.Error($"Could not save {path}, and will keep trying: {exception.Message}");
        }
        Held[path] = contents;
        return false;
    }

    private static byte[]? Contents(string path)
    {
        if (Held.TryGetValue(path, out var held))
            return held;
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            if (Unopened.Add(path))
                Log.Error($"Could not open {path}, which stays as it is until the next launch: {exception.Message}");
            return null;
        }
    }

    private static void KeepAside(string path, string reason)
    {
        if (Held.Remove(path))
            return;
        try
        {
            File.Move(path, $"{path}.bad", overwrite: true);
            Log.Warning($"{path} is damaged and was kept aside: {reason}");
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be kept aside: {exception.Message}");
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception
            is InvalidDataException
                or JsonException
                or FormatException
                or IOException
                or OverflowException
                or ArgumentException
                or IndexOutOfRangeException;
}
