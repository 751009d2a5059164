/*
 * Layers the sounds of guns, their handling and explosions. Most guns start with Shot, which
 * derives crack, blast and kick from two pitches and a length, and then add their own mechanism
 * behind it. Explosions and the collapse of a building start from Explosion in the same way. Both
 * helpers return the track they were given, so a caller can go on chaining.
 */
using static Ostrevo.Content.Loudness;
using static Ostrevo.Content.Synth;

namespace Ostrevo.Content;

/// <summary>Guns and bombs. Each gun's sound is a single shot.</summary>
public static class GunSounds
{
    /// <summary>
    /// In Shot these numbers become a crack at 3900 hertz, a blast falling from 6500 to 650 in 0.2
    /// seconds and a kick at 120 for 0.16. The room follows the clip's length, here 0.5 times 1.2,
    /// so a longer clip also echoes longer.
    /// </summary>
    public static readonly Sound Pistol = Clip(0.5f, Loud, t =>
        Shot(t, 120f, 6500f, 0.2f).Latch(1900f, 0.15f, at: 0.06f)
    );

    public static readonly Sound Revolver = Clip(0.9f, Loud, t => Shot(t, 85f, 5000f, 0.42f).Clang(880f, 0.3f, 0.12f));

    public static readonly Sound MachinePistol = Clip(0.3f, Clear, t =>
        Shot(t, 160f, 8000f, 0.12f).Latch(2400f, 0.2f, at: 0.03f)
    );

    public static readonly Sound Rifle = Clip(0.55f, Loud, t => Shot(t, 98f, 9000f, 0.22f).Burst(650f, 0.12f, 0.7f));

    /// <summary>
    /// The two latches at 0.48 and 0.62 seconds are the action being worked after the shot, and the
    /// reason for a clip of a full second.
    /// </summary>
    public static readonly Sound Shotgun = Clip(1f, Huge, t =>
        Shot(t, 62f, 4200f, 0.55f).Latch(750f, 0.4f, at: 0.48f).Latch(1050f, 0.45f, at: 0.62f)
    );

    /// <summary>
    /// The second blast, duller and much weaker, comes 0.28 seconds late as an answer from afar. It
    /// lasts until 1.28, and the latch falls within it.
    /// </summary>
    public static readonly Sound Sniper = Clip(1.6f, Huge, t =>
        Shot(t, 70f, 12000f, 0.5f).Blast(1500f, 300f, 1f, 0.2f, at: 0.28f).Latch(1200f, 0.25f, at: 0.8f)
    );

    public static readonly Sound MachineGun = Clip(0.45f, Loud, t =>
        Shot(t, 74f, 5200f, 0.19f).Clang(410f, 0.12f, 0.3f)
    );

    public static readonly Sound Launcher = Clip(1.3f, Loud, t =>
        Shot(t, 55f, 1800f, 0.35f).Swish(2600f, 500f, 1.1f, 0.9f, at: 0.03f)
    );

    /// <summary>
    /// Does without Shot: a rising zap takes the place of the blast, so it doesn't sound like a
    /// firearm.
    /// </summary>
    public static readonly Sound BananaPistol = Clip(0.35f, Clear, t =>
        t.Thump(150f, 0.1f).Burst(1400f, 0.03f).Zap(Waveform.Triangle, 240f, 1000f, 0.32f)
    );

    /// <summary>The magazine out, the new one in, and the slide.</summary>
    public static readonly Sound Reload = Clip(1.15f, Modest, t =>
        t.Latch(1400f, 0.7f)
            .Swish(2500f, 1400f, 0.16f, 0.25f, at: 0.05f)
            .Latch(800f, at: 0.5f)
            .Latch(1700f, 0.7f, at: 0.84f)
            .Latch(1150f, at: 0.97f)
    );

    public static readonly Sound Empty = Clip(0.12f, Quiet, t => t.Latch(2000f).Latch(1500f, 0.4f, at: 0.035f));

    public static readonly Sound Equip = Clip(0.35f, Modest, t =>
        t.Swish(700f, 1800f, 0.15f, 0.4f).Latch(1000f, at: 0.12f).Latch(1500f, at: 0.22f)
    );

    /// <summary>
    /// The gaps shrink from 0.13 to 0.08 seconds and the strength falls, as with a case that
    /// bounces to rest. Scaling the starts by k too gives each take its own rhythm.
    /// </summary>
    public static readonly Sound[] Shells = Takes(3, 0.45f, Faint, (t, k) =>
        t.Clang(3700f * k, 0.14f)
            .Clang(3800f * k, 0.12f, 0.5f, at: 0.13f * k)
            .Clang(3750f * k, 0.14f, 0.3f, at: 0.21f * k)
    );

    /// <summary>
    /// The whistle falls from 3600 to 1500 hertz, like something flying off.
    /// </summary>
    public static readonly Sound[] Ricochets = Takes(3, 0.35f, Quiet, (t, k) =>
        t.Burst(2600f * k, 0.06f).Zap(Waveform.Sine, 3600f * k, 1500f * k, 0.33f, 0.35f)
    );

    public static readonly Sound Throw = Clip(0.4f, Modest, t =>
        t.Latch(2300f, 0.5f).Swish(400f, 1300f, 0.3f, at: 0.06f)
    );

    public static readonly Sound GrenadeBounce = Clip(0.25f, Quiet, t => t.Thump(170f, 0.08f).Clang(760f, 0.2f));

    public static readonly Sound BombBeep = Clip(0.1f, Quiet, t => t.Beep(2200f, 0.08f));

    /// <summary>
    /// Only the depth of the thump changes with k; the blasts keep their pitch in every take.
    /// </summary>
    public static readonly Sound[] Explosions = Takes(3, 2.6f, Huge, (t, k) => Explosion(t, 42f * k, 2.4f));

    /// <summary>A whole building coming down.</summary>
    public static readonly Sound Collapse = Clip(6f, Huge, t =>
        Explosion(t, 34f, 3.5f)
            .Scatter(9, 0.5f, 3.2f, (gain, at) => t.Blast(1200f, 90f, 2.2f, gain, at).Thump(44f, 0.9f, gain * 0.6f, at))
            .Rubble(110, 0.6f, 4.8f, 0.25f)
            .Tinkle(20, 0.4f, 2.5f, 0.08f)
    );

    /// <summary>The crack, the blast and the kick, and then the street's answer.</summary>
    private static Track Shot(Track track, float kickHertz, float brightHertz, float seconds) =>
        track
            .Burst(brightHertz * 0.6f, 0.025f, 1.5f)
            .Blast(brightHertz, brightHertz / 10f, seconds, 1.6f)
            .Thump(kickHertz, seconds * 0.8f, 1.2f)
            .Driven(2.5f)
            .Room(track.Seconds * 1.2f, 0.55f);

    /// <summary>
    /// The length sets the second blast, the thump and the rubble, while the first crack stays at
    /// 0.5 seconds. A length of 2.4 gives a thump of 1.32 seconds. The rubble is added after Driven
    /// and before Room.
    /// </summary>
    private static Track Explosion(Track track, float depthHertz, float seconds) =>
        track
            .Blast(7000f, 400f, 0.5f, 1.2f)
            .Blast(1600f, 110f, seconds, 1.8f)
            .Thump(depthHertz, seconds * 0.55f, 1.5f)
            .Driven(2.2f)
            .Rubble(26, 0.25f, seconds * 0.7f, 0.16f)
            .Room(1.8f, 0.6f);
}
