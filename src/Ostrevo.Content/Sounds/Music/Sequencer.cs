using System.Runtime.CompilerServices;

namespace Ostrevo.Content;

/// <summary>Lays repeating parts over a round of chords, one chord to a bar of four beats.</summary>
internal sealed class Sequencer(Track track, int bars, string chords, float swing)
{
    private const int DrumSteps = 16;

    private readonly float[][] harmony = [.. Score.Steps(chords).Select(Score.Pitches)];
    private readonly Dictionary<(Instrument, float, float), Signal> played = [];

    private float BarSeconds => track.Seconds / bars;

    /// <param name="swing">How late every second sixteenth comes, as a share of its length.</param>
    public static Sound Tune(
        float tempo,
        int bars,
        string chords,
        Action<Sequencer> arrange,
        float swing = 0f,
        [CallerMemberName] string name = ""
    ) => Synth.Loop(bars * 240f / tempo, Loudness.Modest, track => arrange(new(track, bars, chords, swing)), name);

    /// <summary>A melody in eighths, written as for <see cref="Score"/>.</summary>
    public void Melody(Instrument instrument, float gain, Range during, string notes) =>
        Repeat(instrument, gain, during, notes, stepsPerBar: 8, (symbol, _) => Score.Pitches(symbol));

    /// <summary>
    /// A figure of one bar that follows the chords: "*" is the whole chord and a number one of its notes, counted from
    /// 0 and on into the next octave.
    /// </summary>
    public void Figure(Instrument instrument, float gain, Range during, string figure, int octave = 0)
    {
        IEnumerable<float> Pitches(string symbol, int bar)
        {
            float[] chord = harmony[bar % harmony.Length];
            var indices = symbol == "*" ? Enumerable.Range(0, chord.Length) : [int.Parse(symbol)];
            return indices.Select(index => MathF.ScaleB(chord[index % chord.Length], octave + index / chord.Length));
        }

        Repeat(instrument, gain, during, figure, Score.Steps(figure).Length, Pitches);
    }

    /// <summary>One letter a sixteenth: "x" is a stroke, "o" a soft one and "." a rest.</summary>
    public void Beat(Signal drum, float gain, Range during, string strokes)
    {
        var (first, count) = during.GetOffsetAndLength(bars);
        for (int step = 0; step < count * DrumSteps; step++)
        {
            char stroke = strokes[step % strokes.Length];
            if (stroke != '.')
                track.Add(drum, stroke == 'x' ? gain : gain * 0.45f, TimeOf(first, step, DrumSteps));
        }
    }

    /// <inheritdoc cref="Track.Room"/>
    public void Room(float seconds, float gain) => track.Room(seconds, gain);

    private void Repeat(
        Instrument instrument,
        float gain,
        Range during,
        string notes,
        int stepsPerBar,
        Func<string, int, IEnumerable<float>> pitches
    )
    {
        var (first, count) = during.GetOffsetAndLength(bars);
        int end = count * stepsPerBar;
        for (int start = 0; start < end; start += Score.Steps(notes).Length)
        {
            foreach (var (symbol, step, steps) in Score.Read(notes).Where(note => start + note.Step < end))
            {
                float seconds = steps * BarSeconds / stepsPerBar;
                foreach (float hertz in pitches(symbol, first + (start + step) / stepsPerBar))
                    track.Add(Note(instrument, hertz, seconds), gain, TimeOf(first, start + step, stepsPerBar));
            }
        }
    }

    private Signal Note(Instrument instrument, float hertz, float seconds)
    {
        var key = (instrument, hertz, seconds);
        return played.TryGetValue(key, out var note) ? note : played[key] = instrument(hertz, seconds);
    }

    private float TimeOf(int firstBar, int step, int stepsPerBar)
    {
        float late = stepsPerBar == DrumSteps && step % 2 == 1 ? swing : 0f;
        return (firstBar + (step + late) / stepsPerBar) * BarSeconds;
    }
}
