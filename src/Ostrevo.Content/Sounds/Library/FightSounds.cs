/*
 * Layers the sounds of hand-to-hand fighting. Punches, kicks and the finisher go through Blow,
 * which derives its layers from one low pitch, one slap pitch and a length; the others chain their
 * layers directly. The swings are separate from the hits, so a miss can be heard without an
 * impact.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

public static class FightSounds
{
    /// <summary>
    /// The sweep fills nearly the whole clip. The kick's below is lower and longer, with a second,
    /// deeper swish under it.
    /// </summary>
    public static readonly Sound[] PunchSwings = Takes(2, 0.2f, Modest, (t, k) => t.Swish(500f * k, 2200f * k, 0.19f));

    public static readonly Sound[] KickSwings = Takes(2, 0.32f, Modest, (t, k) =>
        t.Swish(280f * k, 1400f * k, 0.3f).Swish(150f, 400f, 0.3f, 0.5f)
    );

    /// <summary>
    /// With k = 1, Blow turns these numbers into a crack at 4250 hertz, a slap at 1700 for 0.088
    /// seconds, a burst at 360 for 0.154 and a thump at 90 for 0.22.
    /// </summary>
    public static readonly Sound[] Punches = Takes(4, 0.35f, Loud, (t, k) => Blow(t, 90f * k, 1700f * k, 0.22f));

    /// <summary>
    /// The same recipe, lower and longer: the thump is at 66 hertz for 0.34 seconds, which still
    /// fits the 0.45 of the clip.
    /// </summary>
    public static readonly Sound[] Kicks = Takes(4, 0.45f, Loud, (t, k) => Blow(t, 66f * k, 1050f * k, 0.34f));

    /// <summary>The dull part of a blow, to lie under a punch or a kick.</summary>
    public static readonly Sound[] Thuds = Takes(4, 0.25f, Modest, (t, k) =>
        t.Thump(105f * k, 0.2f).Burst(420f * k, 0.14f)
    );

    /// <summary>
    /// Blow has already applied its own small room when the blast and the clang are added; the
    /// larger room then closes the chain.
    /// </summary>
    public static readonly Sound Finisher = Clip(1.2f, Huge, t =>
        Blow(t, 48f, 1400f, 0.7f).Blast(5000f, 200f, 0.9f, 0.6f).Clang(310f, 0.6f, 0.3f).Room(1.1f, 0.6f)
    );

    public static readonly Sound Block = Clip(0.3f, Clear, t =>
        t.Thump(140f, 0.12f).Burst(900f, 0.08f).Clang(520f, 0.25f, 0.5f)
    );

    /// <summary>A blow or a bullet on the hero's plating.</summary>
    public static readonly Sound[] ArmourHits = Takes(3, 0.45f, Clear, (t, k) =>
        t.Thump(100f * k, 0.18f).Burst(2200f, 0.06f).Clang(430f * k, 0.4f, 0.9f).Driven(1.5f)
    );

    /// <summary>
    /// The faint ring starts while the swish still runs and ends at 0.48 seconds, just before the
    /// clip does.
    /// </summary>
    public static readonly Sound SwordSwing = Clip(0.5f, Clear, t =>
        t.Swish(1200f, 5200f, 0.22f).Clang(2900f, 0.38f, 0.15f, at: 0.1f)
    );

    /// <summary>
    /// The two clangs are not whole multiples of each other, which makes the ring sound like metal
    /// and not like a note.
    /// </summary>
    public static readonly Sound SwordHit = Clip(0.9f, Loud, t =>
        t.Burst(4500f, 0.12f).Thump(110f, 0.15f, 0.7f).Clang(1180f, 0.85f).Clang(1730f, 0.6f, 0.6f).Driven(1.3f)
    );

    /// <summary>The trunk, then the limbs.</summary>
    public static readonly Sound[] BodyFalls = Takes(3, 0.6f, Clear, (t, k) =>
        t.Thump(62f * k, 0.3f)
            .Blast(1400f, 200f, 0.3f)
            .Thump(90f * k, 0.16f, 0.5f, at: 0.16f * k)
            .Burst(600f, 0.14f, 0.5f, at: 0.16f * k)
            .Burst(1300f, 0.16f, 0.2f, at: 0.29f * k)
    );

    /// <summary>A crack, a slap and the weight behind them.</summary>
    private static Track Blow(Track track, float weightHertz, float slapHertz, float seconds) =>
        track
            .Burst(slapHertz * 2.5f, 0.03f, 0.8f)
            .Burst(slapHertz, seconds * 0.4f, 1.1f, at: 0.004f)
            .Burst(weightHertz * 4f, seconds * 0.7f, 0.8f)
            .Thump(weightHertz, seconds, 1.3f)
            .Driven(2.2f)
            .Room(0.3f, 0.3f);
}
