using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

public static class PhoneSounds
{
    public static readonly Sound Ring = Loop(2.4f, Clear, t =>
        t.Notes(Instruments.Marimba, "D5 A5 F#5 D6 . A5 B5 . F#5 A5 -", 0.125f).Room(0.5f, 0.5f)
    );

    /// <summary>What a caller hears while the other end rings.</summary>
    public static readonly Sound Calling = Loop(2.5f, Quiet, t => t.Beep(400f, 1f).Beep(450f, 1f));

    public static readonly Sound HangUp = Clip(0.4f, Quiet, t => t.Beep(620f, 0.11f).Beep(465f, 0.2f, at: 0.15f));

    /// <summary>The keypad's tones, by digit.</summary>
    public static readonly Sound[] Digits = [.. Enumerable.Range(0, 10).Select(Digit)];

    // A key sounds the tone of its row with that of its column; 0 sits in the middle of the fourth row.
    private static Sound Digit(int digit)
    {
        float[] rows = [697f, 770f, 852f, 941f];
        float[] columns = [1209f, 1336f, 1477f];
        var (row, column) = Math.DivRem(digit == 0 ? 10 : digit - 1, 3);
        return Clip(0.14f, Quiet, t => t.Beep(rows[row], 0.13f).Beep(columns[column], 0.13f), $"Digit{digit}");
    }
}
