/*
 * Makes the short sounds of menus, money and messages, from noise layers or from notes played by
 * an instrument. In a pattern, spaces separate the steps, a plus joins notes that sound together,
 * and the number after it is the length of a step in seconds. Pairs of opposite meaning are built
 * as opposites in pitch, so change them together.
 */
using static Ostrevo.Content.Instruments;
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

public static class InterfaceSounds
{
    public static readonly Sound Click = Clip(0.09f, Modest, t =>
        t.Zap(Waveform.Sine, 1100f, 700f, 0.08f).Burst(3500f, 0.012f, 0.4f)
    );

    public static readonly Sound Tick = Clip(0.04f, Faint, t => t.Zap(Waveform.Sine, 1900f, 1600f, 0.035f));

    /// <summary>
    /// Rises by a fifth, where Back falls by one.
    /// </summary>
    public static readonly Sound Confirm = Clip(0.45f, Modest, t => t.Notes(Marimba, "E5 B5", 0.07f));

    public static readonly Sound Back = Clip(0.4f, Modest, t => t.Notes(Marimba, "B4 E4", 0.06f));

    /// <summary>
    /// Both pairs are tritones, the second a semitone lower, which gives the harsh, sinking sound
    /// of a refusal. Five steps of 0.065 take 0.325 seconds of the 0.4.
    /// </summary>
    public static readonly Sound Deny = Clip(0.4f, Modest, t => t.Notes(SynthBass, "D#3+A3 . D3+G#3 - -", 0.065f));

    public static readonly Sound Switch = Clip(0.14f, Quiet, t => t.Latch(1500f, 0.6f).Latch(2100f, at: 0.045f));

    public static readonly Sound NextLine = Clip(0.12f, Quiet, t => t.Zap(Waveform.Triangle, 520f, 880f, 0.11f));

    /// <summary>
    /// The clang's 2093 hertz is C7, the note on which the bells end, so the two blend.
    /// </summary>
    public static readonly Sound Coin = Clip(0.6f, Modest, t => t.Clang(2093f, 0.2f, 0.5f).Notes(Bell, "G6 C7", 0.05f));

    public static readonly Sound Coins = Clip(1f, Modest, t =>
        t.Tinkle(18, 0f, 0.65f, 0.8f).Notes(Bell, "C6 E6 G6", 0.08f, 0.5f)
    );

    /// <summary>
    /// The latches and the bells set in at even steps of 0.07 seconds.
    /// </summary>
    public static readonly Sound Purchase = Clip(1f, Clear, t =>
        t.Latch(900f)
            .Latch(1300f, at: 0.07f)
            .Notes(Bell, "E6+B6 - -", 0.1f, 0.7f, at: 0.14f)
            .Tinkle(7, 0.18f, 0.3f, 0.3f)
    );

    /// <summary>
    /// The fifth step, with the closing chord, starts after 4 times 0.075, which is 0.3 seconds and
    /// also where the tinkling begins. Change the step and that start together.
    /// </summary>
    public static readonly Sound Reward = Clip(1.5f, Clear, t =>
        t.Notes(Bell, "D5 F#5 A5 D6 F#6+A6 - - -", 0.075f).Tinkle(8, 0.3f, 0.5f, 0.15f).Room(1.2f, 0.8f)
    );

    public static readonly Sound Toast = Clip(0.8f, Modest, t => t.Notes(Bell, "A5 E6", 0.11f).Room(0.6f, 0.5f));

    public static readonly Sound Pop = Clip(0.16f, Modest, t => t.Zap(Waveform.Sine, 280f, 1200f, 0.15f));

    public static readonly Sound SlideIn = Clip(0.25f, Quiet, t => t.Swish(500f, 2600f, 0.24f));

    /// <summary>
    /// Sweeps down over nearly the range that SlideIn sweeps up.
    /// </summary>
    public static readonly Sound SlideOut = Clip(0.25f, Quiet, t => t.Swish(2400f, 450f, 0.24f));

    public static readonly Sound Countdown = Clip(0.2f, Modest, t => t.Notes(Organ, "A4", 0.18f));

    /// <summary>
    /// An octave above Countdown and three times as long, so the start stands out from the
    /// counting.
    /// </summary>
    public static readonly Sound Go = Clip(0.6f, Clear, t => t.Notes(Organ, "A5", 0.55f));
}
