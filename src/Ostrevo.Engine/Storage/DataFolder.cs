using System.Buffers;

namespace Ostrevo.Engine;

/// <summary>The steps of replacing a file, in order.</summary>
internal enum ReplaceStep
{
    Opened,
    Written,
    Flushed,
    Moved,
}

/// <summary>The one folder that the game writes to.</summary>
internal static class DataFolder
{
    // What any system forbids in a name or reads as part of a path, and the escape sign itself.
    private static readonly SearchValues<char> Unsafe = SearchValues.Create("/\\:*?\"<>|%");

    /// <summary>Where a file lies. Whatever could lead out of the folder is escaped, as in an address.</summary>
    public static string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var letters = name.Select(
            (letter, i) =>
                Unsafe.Contains(letter) || char.IsControl(letter) || (i == name.Length - 1 && letter is '.' or ' ')
                    ? $"%{(int)letter:X2}"
                    : letter.ToString()
        );
        return Path.Combine(Runtime.Host.DataFolder, string.Concat(letters));
    }

    /// <summary>Called after each step of a replacement. A test that throws there stands for a process that dies.</summary>
    internal static Action<ReplaceStep>? Stepped;

    /// <summary>Replaces a file so that, whenever the process dies, either the old or the new one stands whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        string draft = $"{path}.tmp";
        using (var stream = Open(draft, FileMode.Create, FileShare.None))
        {
            Stepped?.Invoke(ReplaceStep.Opened);
            stream.Write(contents);
            Stepped?.Invoke(ReplaceStep.Written);
            stream.Flush(flushToDisk: true);
            Stepped?.Invoke(ReplaceStep.Flushed);
        }
        File.Move(draft, path, overwrite: true);
        Stepped?.Invoke(ReplaceStep.Moved);
    }

    public static FileStream Open(string path, FileMode mode, FileShare share)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, mode, FileAccess.Write, share);
    }

    /// <summary>A full disk, a read-only folder or a locked file, as opposed to a fault of the game's.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
