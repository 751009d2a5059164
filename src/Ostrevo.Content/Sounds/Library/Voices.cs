/*
 * Turns a line of dialogue into a babble in the voice of a given speaker. Say looks the line up in
 * Lines and on a miss makes a clip whose length follows from the number of letters. Babble then
 * fills that clip syllable by syllable, mapping the time reached to a place in the text.
 */
using System.Collections.Concurrent;

namespace Ostrevo.Content;

/// <summary>The cast. Nobody speaks words: a line becomes a babble that lasts as long as the line takes to read.</summary>
public static class Voices
{
    /// <summary>
    /// Lilt scales all the pitch movement in Babble: the rise of 0.3 that ends a question comes to
    /// 0.075 for the Hero and 0.36 for the Mechanic.
    /// </summary>
    public static readonly Speaker Hero = new(nameof(Hero), 124f, Size: 1.02f, Rasp: 0f, Lilt: 0.25f);
    public static readonly Speaker Mechanic = new(nameof(Mechanic), 205f, Size: 0.87f, Rasp: 0.15f, Lilt: 1.2f);
    public static readonly Speaker Boss = new(nameof(Boss), 78f, Size: 1.16f, Rasp: 0.6f, Lilt: 0.8f);
    public static readonly Speaker Thug = new(nameof(Thug), 102f, Size: 1.07f, Rasp: 0.45f);
    public static readonly Speaker Officer = new(nameof(Officer), 116f, Rasp: 0.25f, Lilt: 0.7f);
    public static readonly Speaker Man = new(nameof(Man), 132f);
    public static readonly Speaker Woman = new(nameof(Woman), 228f, Size: 0.84f, Rasp: 0.05f, Lilt: 1.2f);

    private const float LettersPerSecond = 15f;
    private const float ShortestLine = 1.5f;
    /// <summary>
    /// Say adds this to the length and Babble takes it off again, so a syllable that starts at the
    /// last moment can finish: the longest needs 0.02 + 0.17 * 1.35 * 0.95, about 0.24 seconds.
    /// </summary>
    private const float LastBreath = 0.3f;
    private const float SyllableSeconds = 0.17f;

    private static readonly ConcurrentDictionary<(Speaker, string), Sound> Lines = new();

    public static Sound Say(this Speaker speaker, string line) =>
        Lines.GetOrAdd((speaker, line), _ =>
            Synth.Clip(
                MathF.Max(ShortestLine, line.Length / LettersPerSecond) + LastBreath,
                Loudness.Clear,
                track => Babble(track, speaker, line.ToLowerInvariant()),
                $"{speaker.Name}: {line}"
            )
        );

    /// <summary>Each syllable takes its vowel and its consonant from the letters that a reader has reached by then.</summary>
    private static void Babble(Track track, Speaker speaker, string line)
    {
        float speaking = track.Seconds - LastBreath;
        float tune = line.EndsWith('?') ? 0.3f : -0.18f;
        for (float at = 0f, seconds; at < speaking; at += seconds)
        {
            seconds = SyllableSeconds * track.Dice.Between(0.7f, 1.35f);
            // With 30 letters in 2 seconds, a syllable of 0.2 at 0.5 covers letters 7 to 9. An
            // empty line gives an empty range.
            int from = (int)(at / speaking * line.Length);
            int to = Math.Min(line.Length, (int)((at + seconds) / speaking * line.Length));
            string letters = line[from..to];
            // Punctuation becomes a pause, as the loop still moves on by the syllable's length.
            // The first syllable is exempt, so even a line of dots makes a sound.
            if (at > 0f && letters.Any(".,!?:".Contains))
                continue;

            // The search runs on to the end of the line, so a syllable without a vowel borrows the
            // next one.
            char vowel = line[from..].FirstOrDefault(Speaker.IsVowel, 'a');
            float stress = track.Dice.Between(-0.12f, 0.2f);
            // The cube holds the tune back for the end: halfway through only an eighth of it is
            // heard.
            float pitch = 1f + speaker.Lilt * (stress + tune * MathF.Pow(at / speaking, 3f));
            var slide = Signal.Glide(pitch, pitch * (1f + speaker.Lilt * track.Dice.Between(-0.1f, 0.06f)), seconds);
            if (letters.Any("stkcfp".Contains))
                track.Burst(letters.Contains('s') ? 6000f : 2800f, 0.07f, 0.7f, at);
            track.Add(
                speaker.Utter($"u{vowel}{vowel}{vowel}", seconds * 0.95f, slide, track.Dice),
                1f + 2f * stress,
                at + 0.02f
            );
        }
    }
}
