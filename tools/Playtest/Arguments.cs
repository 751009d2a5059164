/*
 * Reads a command line by using it up: each option found is removed from the list, so what remains
 * at the end is either a plain word or an option nobody asked for.
 */
namespace Ostrevo.Playtest;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>What follows a verb. Take the options first; <see cref="Words"/> is whatever remains.</summary>
internal sealed class Arguments(string[] arguments)
{
    private readonly List<string> left = [.. arguments];

    /// <summary>
    /// Removes the first match only, so a flag given twice is reported by Words.
    /// </summary>
    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        int index = left.IndexOf(name);
        if (index < 0)
            return null;
        // Whatever follows is the value, even another option: "--seed --window" gives "--window".
        string value = index + 1 < left.Count ? left[index + 1] : throw new UsageException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int otherwise) =>
        Text(name) switch
        {
            null => otherwise,
            var text when int.TryParse(text, out int number) => number,
            var text => throw new UsageException($"{name} needs a whole number, not \"{text}\"."),
        };

    /// <summary>
    /// Throws on any leftover that starts with "--", hence the need to call it last.
    /// </summary>
    public IReadOnlyList<string> Words() =>
        left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } option
            ? throw new UsageException($"There is no option {option}.")
            : left;
}
