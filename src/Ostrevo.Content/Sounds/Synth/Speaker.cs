namespace Ostrevo.Content;

/// <summary>A throat and a mouth.</summary>
/// <param name="Hertz">The pitch of calm speech.</param>
/// <param name="Size">Above 1 the mouth is bigger and the vowels darker.</param>
/// <param name="Rasp">From 0 for a clear voice to 1 for a growl.</param>
/// <param name="Lilt">How far the pitch moves from syllable to syllable; 0 is a machine.</param>
public sealed record Speaker(string Name, float Hertz, float Size = 1f, float Rasp = 0.1f, float Lilt = 1f)
{
    private const string Vowels = "aeiouy";

    // The three resonances of the mouth for each vowel, in hertz.
    private static readonly Vector3[] Formants =
    [
        new(760f, 1200f, 2500f),
        new(530f, 1840f, 2480f),
        new(320f, 2200f, 2950f),
        new(520f, 880f, 2410f),
        new(350f, 820f, 2240f),
        new(400f, 1950f, 2600f),
    ];

    internal static bool IsVowel(char letter) => Vowels.Contains(letter);

    /// <summary>A sound that slides through some vowels; <paramref name="pitch"/> is a factor on the calm pitch.</summary>
    internal Signal Utter(string vowels, float seconds, Contour pitch, Dice dice)
    {
        float Unsteady(float time) =>
            1f + Lilt * (0.012f * Signal.Wobble(6.3f, time) + 0.008f * Signal.Wobble(23f, time));

        var throat = Signal
            .Tone(Waveform.Saw, seconds, time => Hertz * pitch(time) * Unsteady(time))
            .Shape(time => 1f + 0.6f * Rasp * Signal.Wobble(Hertz * 0.37f, time))
            .Plus(Signal.Noise(seconds, dice), 0.06f + 0.35f * Rasp);

        Vector3 Mouth(float time)
        {
            float place = Maths.Clamp01(time / seconds) * (vowels.Length - 1);
            var (from, to) = (vowels[(int)place], vowels[(int)MathF.Ceiling(place)]);
            return Vector3.Lerp(Formants[Vowels.IndexOf(from)], Formants[Vowels.IndexOf(to)], place % 1f) / Size;
        }

        return throat
            .Copy()
            .BandPass(time => Mouth(time).X, 5f)
            .Plus(throat.Copy().BandPass(time => Mouth(time).Y, 8f), 0.9f)
            .Plus(throat.Copy().BandPass(time => Mouth(time).Z, 10f), 0.6f)
            .Plus(throat.LowPass(Hertz * 1.5f), 0.2f)
            .Levelled()
            .Faded(MathF.Min(0.02f, seconds * 0.2f), seconds * 0.4f);
    }
}
