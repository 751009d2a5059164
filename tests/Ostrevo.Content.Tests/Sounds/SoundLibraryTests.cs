/*
 * Inspects the raw samples of generated sounds, voices and notes. Faults does the listening: it
 * yields one message for each defect, so an empty sequence passes and a failed assert names the
 * sound and its trouble.
 */
namespace Ostrevo.Content.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EverySoundIsAudibleAndClean()
    {
        Sound[] sounds = [.. SoundLibrary.List().Select(entry => entry.Sound), Voices.Boss.Say("Well, who is this?")];
        // Sounds are examined in parallel because each is judged from its own samples alone;
        // ToList gathers the messages before the assert.
        Assert.Empty(
            sounds.AsParallel().SelectMany(sound => Faults(sound).Select(fault => $"{sound}: {fault}")).ToList()
        );
    }

    /// <summary>
    /// An empty line and bare dots still last at least 1.5 seconds, so duration has a floor and
    /// doesn't simply scale with length.
    /// </summary>
    [Theory]
    [InlineData("", 1.5f, 2f)]
    [InlineData("...", 1.5f, 2f)]
    [InlineData("Bring the car to my yard by the cranes, and try not to scratch it this time.", 4.5f, 6.5f)]
    public void ALineLastsAsLongAsItTakesToRead(string line, float least, float most)
    {
        var voice = Voices.Mechanic.Say(line);
        Assert.InRange(voice.Seconds, least, most);
        Assert.Empty(Faults(voice));
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.6f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb2", 116.5f)]
    public void WrittenNotesAreInTune(string note, float hertz) => Assert.Equal(hertz, Score.Pitches(note)[0], 0.1f);

    private static IEnumerable<string> Faults(Sound sound)
    {
        float[] samples = sound.Samples.ToArray();
        float peak = samples.Max(MathF.Abs);
        if (!samples.All(float.IsFinite) || peak is < 0.03f or > 0.95f)
            yield return $"peaks at {peak}";
        // The average of the samples is their constant offset from zero.
        if (MathF.Abs(samples.Average()) > 0.003f)
            yield return "is off centre";
        if (!sound.IsSeamless && MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.001f)
            yield return "clicks at an end";

        // The step over the seam must be no steeper than those on either side of it.
        float[] near = [.. samples[^1000..], .. samples[..1000]];
        // The 2000 samples around the seam give 1999 steps. Step 999 runs from the last sample to
        // the first, with 999 ordinary steps on either side to compare it with.
        float[] steps = [.. near.Zip(near.Skip(1), (a, b) => MathF.Abs(a - b))];
        if (sound.IsSeamless && steps[999] > 1.2f * MathF.Max(steps[..999].Max(), steps[1000..].Max()))
            yield return "clicks at its seam";
    }
}
