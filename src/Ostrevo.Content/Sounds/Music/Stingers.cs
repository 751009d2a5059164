/*
 * Builds the short fanfares for missions, checkpoints, the boss and the wanted level. Notes reads
 * its text one symbol a step at the given step length, and drums and thumps are placed by hand in
 * seconds. Such a time is a step's number times the step length, so a change of tempo or of the
 * symbols before it means working it out again.
 */
using static Ostrevo.Content.Instruments;

namespace Ostrevo.Content;

/// <summary>A few bars that mark a turn in the game.</summary>
public static class Stingers
{
    /// <summary>
    /// The tom falls on the third chord, which is step 3 counted from 0: 3 * 0.12 = 0.36.
    /// </summary>
    public static readonly Sound MissionStart = Synth.Clip(1.6f, Loudness.Clear, t =>
        t.Notes(Brass, "D3+A3 D3+A3 . G3+D4+G4 - - -", 0.12f, 0.4f).Add(Drums.Tom, 0.9f, at: 0.36f).Room(1.2f, 0.8f)
    );

    /// <summary>
    /// Bells and cymbal enter with the final chord, at step 9: 9 * 0.12 = 1.08.
    /// </summary>
    public static readonly Sound MissionSuccess = Synth.Clip(3f, Loudness.Clear, t =>
        t.Notes(Brass, "A3 D4 F#4 A4+F#4 - G4+B4 - A4+C#5 - D4+F#4+A4+D5 - - - - - - -", 0.12f, 0.3f)
            .Notes(RoundBass, "D2 - - - - G2 - A2 - D2 - - - - - - -", 0.12f, 0.7f)
            .Notes(Bell, "D5 F#5 A5 D6 F#6", 0.06f, 0.3f, at: 1.08f)
            .Add(Drums.Cymbal, 0.4f, at: 1.08f)
            .Room(1.6f, 0.8f)
    );

    /// <summary>
    /// The thump meets the closing chord at step 4: 4 * 0.26 = 1.04.
    /// </summary>
    public static readonly Sound MissionFailure = Synth.Clip(3f, Loudness.Clear, t =>
        t.Notes(Brass, "A3+D4 G3+C4 F3+Bb3 E3+A3 D3+F3+A3 - - -", 0.26f, 0.3f)
            .Notes(RoundBass, "D3 C3 Bb2 A2 D2 - - -", 0.26f, 0.6f)
            .Thump(50f, 1.2f, 0.8f, at: 1.04f)
            .Room(1.6f, 0.8f)
    );

    public static readonly Sound Checkpoint = Synth.Clip(1f, Loudness.Clear, t =>
        t.Notes(Bell, "A5 D6+A6", 0.09f).Swish(900f, 4000f, 0.25f, 0.4f).Room(0.8f, 0.6f)
    );

    /// <summary>The boss runs in.</summary>
    public static readonly Sound BossEntrance = Synth.Clip(3.4f, Loudness.Clear, t =>
        t.Notes(Brass, "D3+A3 - D3+A3 . F3+C4 - - E3+Bb3 - - D3+A3+D4 - - - - - -", 0.14f, 0.5f)
            .Notes(RoundBass, "D2 - D2 . F2 - - E2 - - D2 - - - - - -", 0.14f, 0.8f)
            .Add(Drums.Tom, 0.9f, at: 0f)
            .Add(Drums.Tom, 0.9f, at: 0.42f)
            .Add(Drums.Cymbal, 0.5f, at: 1.4f)
            .Room(1.4f, 0.8f)
    );

    public static readonly Sound Wanted = Synth.Clip(1.2f, Loudness.Clear, t =>
        t.Notes(Brass, "E3+Bb3 . F3+B3 - -", 0.1f, 0.5f).Thump(60f, 0.5f, at: 0.2f).Room(1f, 0.7f)
    );
}
