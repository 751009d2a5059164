/*
 * Writes the game's music as arrangements for Sequencer.Tune, which turns tempo and bars into the
 * loop's length and runs the arrangement on its track. Ranges count bars from 0, and a part
 * repeats until its range is full. Chord rounds and melodies divide evenly into the bars they
 * fill, so each tune ends ready for its first bar. Room is called between the parts, and its place
 * in the order matters. Radio must stay below the tunes it lists, because static fields are
 * initialised from top to bottom.
 */
using static Ostrevo.Content.Instruments;

namespace Ostrevo.Content;

/// <summary>The music. Every tune is a seamless loop.</summary>
public static class Tunes
{
    /// <summary>
    /// 24 bars at 112 beats a minute last 24 * 240 / 112, about 51.4 seconds, and take the four
    /// chords round six times.
    /// </summary>
    public static readonly Sound NightDrive = Sequencer.Tune(
        tempo: 112f,
        bars: 24,
        "A3+C4+E4 F3+A3+C4 C4+E4+G4 G3+B3+D4",
        song =>
        {
            // Melodies have eight symbols to a bar, so these four bars play twice in the range
            // 4..12. A symbol too many or too few would shift every repeat against the chords.
            const string verse = "E5 - - C5 - B4 C5 - | A4 - - - . A4 C5 D5 | E5 - - G5 - E5 D5 C5 | D5 - - - - - . .";
            const string chorus =
                "A5 - G5 E5 - - C5 E5 | F5 - E5 C5 - - A4 C5 | E5 - G5 - C6 - B5 G5 | B5 - - G5 - - D5 -";
            song.Figure(Pad, 0.07f, .., "*");
            // The chords have three notes, so 3, 4 and 5 are the same notes an octave higher.
            song.Figure(Pluck, 0.14f, .., "0 2 3 4 3 2 1 2 0 2 3 5 4 3 2 1");
            song.Melody(Lead, 0.13f, 4..12, verse);
            song.Melody(Lead, 0.13f, 12..20, chorus);
            song.Beat(Drums.Snare, 0.5f, 4..20, "....x.......x...");
            song.Room(1.8f, 0.9f);
            song.Figure(SynthBass, 0.3f, .., "0 0 3 0 0 3 0 3", octave: -2);
            // The kick rests in the last two bars and returns with the loop's start.
            song.Beat(Drums.Kick, 0.6f, ..22, "x...x...x...x...");
            song.Beat(Drums.Hat, 0.25f, .., "o.x.o.x.o.x.o.xo");
            song.Beat(Drums.Cymbal, 0.25f, 12..13, "x...............");
        },
        name: "Night Drive"
    );

    /// <summary>
    /// The swing delays every second sixteenth by 0.28 of its length, about 0.05 seconds here. It
    /// reaches beats and figures of 16 steps, while the melodies, in eighths, stay straight.
    /// </summary>
    public static readonly Sound IslandTime = Sequencer.Tune(
        tempo: 84f,
        bars: 16,
        "G3+B3+D4 C4+E4+G4 D4+F#4+A4 C4+E4+G4",
        song =>
        {
            const string call =
                "B4 D5 . D5 G5 - D5 B4 | C5 E5 . E5 G5 - . . | A5 F#5 . D5 F#5 - A5 . | G5 E5 . C5 E5 D5 - .";
            const string answer =
                "G5 - - B5 A5 G5 D5 - | E5 - - G5 E5 D5 C5 - | D5 - F#5 A5 - F#5 D5 - | E5 - D5 C5 A4 - . .";
            song.Figure(Organ, 0.08f, .., ". . * . . . * . . . * . . . * *");
            song.Melody(SteelPan, 0.3f, ..8, call);
            song.Melody(Flute, 0.24f, 8.., answer);
            song.Figure(SteelPan, 0.12f, 12.., ". 3 . 4 . 5 4 .");
            song.Beat(Drums.Rim, 0.5f, .., "....x.......x..o");
            song.Room(1.2f, 0.7f);
            song.Figure(RoundBass, 0.5f, .., "0 - . 0 1 - 2 - . . 2 . 1 - 0 .", octave: -2);
            // The kick leaves the first beat empty and falls on the second and fourth, together
            // with the rim.
            song.Beat(Drums.Kick, 0.5f, .., "....x.......x...");
            song.Beat(Drums.Hat, 0.2f, .., "xoxoxoxoxoxoxoxo");
            // This fill in bar 7 leads into the flute, which takes over at bar 8.
            song.Beat(Drums.Tom, 0.3f, 7..8, "..........xoxxox");
        },
        swing: 0.28f,
        name: "Island Time"
    );

    public static readonly Sound RustBelt = Sequencer.Tune(
        tempo: 144f,
        bars: 24,
        "E2+B2 E2+B2 G2+D3 A2+E3 E2+B2 C3+G3 D3+A3 B2+F#3",
        song =>
        {
            const string solo =
                "E4 - G4 A4 B4 - - - | D5 B4 A4 G4 A4 - E4 - | G4 - B4 - D5 - B4 D5 | E5 - - - D5 B4 A4 - | "
                + "B4 - - G4 E4 - G4 A4 | G4 - E4 - C5 - B4 G4 | A4 - - D5 - A4 F#4 A4 | B4 - - - - - . .";
            // The chords hold only a root and its fifth, so 2 is already the root an octave up.
            song.Figure(PowerChord, 0.2f, ..16, "0 - 0 . 0 . 0 - - . 0 . 2 - 0 .");
            song.Figure(PowerChord, 0.2f, 16.., "0 - - 0 - - 0 -");
            song.Melody(Guitar, 0.17f, 8.., solo);
            // 32 strokes make a pattern of two bars, so the extra strokes at its end come in every
            // second bar.
            song.Beat(Drums.Snare, 0.6f, .., "....x.......x.......x.......x.ox");
            song.Room(0.9f, 0.6f);
            song.Figure(SynthBass, 0.26f, .., "0 0 0 0 0 0 1 0", octave: -1);
            song.Beat(Drums.Kick, 0.6f, .., "x.....x.x.o.....");
            song.Beat(Drums.Hat, 0.28f, ..16, "x.o.x.o.x.o.x.o.");
            song.Beat(Drums.OpenHat, 0.2f, 16.., "x...x...x...x...");
            // One stroke and 63 rests fill four bars, so the cymbal marks the start of every
            // fourth bar.
            song.Beat(Drums.Cymbal, 0.3f, .., "x" + new string('.', 63));
        },
        name: "Rust Belt"
    );

    public static readonly Sound CornerCafe = Sequencer.Tune(
        tempo: 88f,
        bars: 16,
        "D3+F3+A3+C4 G3+B3+D4+F4 C3+E3+G3+B3 A3+C4+E4+G4",
        song =>
        {
            const string theme = ". A4 C5 E5 - D5 - . | . B4 D5 F5 E5 - D5 - | E5 - - B4 - G4 A4 B4 | C5 - - - . . . .";
            const string reply =
                "F5 - E5 D5 . A5 - F5 | G5 - F5 D5 . B4 - D5 | E5 G5 B5 - A5 G5 E5 - | . C5 E5 G5 E5 - - .";
            song.Figure(Piano, 0.13f, .., "* - - - - - * - - - . * - - - -");
            song.Melody(Bell, 0.26f, ..8, theme);
            song.Melody(Piano, 0.26f, 8.., reply);
            song.Room(1.4f, 0.7f);
            // With chords of four notes the octave starts at 4, not at 3 as in the tunes built on
            // triads.
            song.Figure(RoundBass, 0.48f, .., "0 - - - . . 0 2 - - 4 - . . 2 -", octave: -1);
            song.Beat(Drums.Kick, 0.55f, .., "x......o..x.....");
            // The low-pass dulls the snare for this tune alone, as Drums.Snare gives a new signal
            // on each read.
            song.Beat(Drums.Snare.LowPass(3500f), 0.5f, .., "....x.......x.......x....o..x..o");
            song.Beat(Drums.Hat, 0.17f, .., "x.xox.x.x.xox.xo");
        },
        swing: 0.33f,
        name: "Corner Cafe"
    );

    /// <summary>
    /// No name is passed, so the tune takes the name of this field.
    /// </summary>
    public static readonly Sound Menu = Sequencer.Tune(
        tempo: 100f,
        bars: 16,
        "D3+F#3+A3 A2+E3+C#4 B2+F#3+D4 G2+D3+B3 D3+F#3+A3 A2+E3+C#4 G2+D3+B3 A2+E3+C#4",
        song =>
        {
            const string theme =
                "D4 - - A4 - - F#4 A4 | E4 - - - . E4 F#4 G4 | F#4 - - B4 - - A4 F#4 | G4 - - - . G4 A4 B4 | "
                + "D5 - - A4 - - F#4 A4 | C#5 - - E5 - - C#5 A4 | B4 - D5 - G4 - B4 - | A4 - - - - - . .";
            song.Figure(Pad, 0.08f, .., "*");
            // The chords on A, B and G are spread wider than an octave, so the figure dips at 3:
            // in A2+E3+C#4 that is A3, below the C#4 before it.
            song.Figure(Marimba, 0.17f, .., "0 1 2 3 4 3 2 1", octave: 1);
            song.Melody(Piano, 0.34f, ..8, theme);
            // The theme lasts eight bars, so the piano plays it once and the brass repeats it over
            // the fuller drums.
            song.Melody(Brass, 0.17f, 8.., theme);
            song.Beat(Drums.Snare, 0.35f, 8.., "....x.......x...");
            song.Beat(Drums.Tom, 0.3f, 7..8, "........o.o.xoxx");
            song.Room(2f, 0.9f);
            song.Figure(RoundBass, 0.4f, .., "0 - - 0 - - 0 -", octave: -1);
            song.Beat(Drums.Kick, 0.45f, 4.., "x.....x.x.......");
            song.Beat(Drums.Hat, 0.15f, .., "o.x.o.x.o.x.o.xo");
        }
    );

    /// <summary>The four stations: synthesiser pop, reggae, rock and a slow jazzy beat.</summary>
    public static readonly Sound[] Radio = [NightDrive, IslandTime, RustBelt, CornerCafe];
}
