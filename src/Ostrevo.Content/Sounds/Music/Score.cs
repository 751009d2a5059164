namespace Ostrevo.Content;

/// <summary>
/// Reads written music: one symbol a step, with spaces between. "C4", "F#3" and "Bb2" are notes, "C4+E4" sounds two
/// together, "-" holds the last symbol for another step and "." is a rest. "|" is only there for the eye.
/// </summary>
internal static class Score
{
    private const string Semitones = "C D EF G A B";

    public static string[] Steps(string notes) => notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<(string Symbol, int Step, int Steps)> Read(string notes)
    {
        string[] symbols = Steps(notes);
        for (int step = 0; step < symbols.Length; step++)
        {
            if (symbols[step] is not ("." or "-"))
                yield return (symbols[step], step, 1 + symbols.Skip(step + 1).TakeWhile(next => next == "-").Count());
        }
    }

    public static float[] Pitches(string symbol) => [.. symbol.Split('+').Select(Hertz)];

    private static float Hertz(string note)
    {
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int aboveA4 = Semitones.IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440f * MathF.Pow(2f, aboveA4 / 12f);
    }
}
