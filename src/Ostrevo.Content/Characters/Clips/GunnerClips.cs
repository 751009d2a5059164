/*
 * Builds the poses and loops for holding, firing and reloading short and long guns. Short and Long
 * work out the aimed posture for a given kick; the fire clips here go between kick 0 and kick 1,
 * and the hero's gun clips reach the same poses through Aimed and Lowered. Reload serves both
 * lengths of gun and is told only the name, the lowered posture and the place of the magazine.
 * Armed must stay above the other postures, since they read it as they initialise.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>How enemies hold, fire and reload a gun. These are for the upper body, so they leave the hips alone.</summary>
public static class GunnerClips
{
    private const float ReloadSeconds = 2f;

    private static readonly Posture Armed = Posture.Standing.Fist(Both, 0.85f);

    private static readonly Posture ShortAimed = Short(0f);

    private static readonly Posture LongAimed = Long(0f);

    private static readonly Posture ShortLowered = Armed
        .Chest(8f)
        .Head(22f)
        .Hand(Right, 0.12f, 1.2f, 0.3f)
        .Aim(Right, -35f, -25f, -15f)
        .Hand(Left, 0.02f, 1.12f, 0.32f);

    private static readonly Posture LongLowered = Armed
        .Chest(4f, 14f)
        .Head(0f, -14f)
        .Hand(Right, 0.16f, 1.12f, 0.12f, elbow: 15f)
        .Aim(Right, 14f, -52f)
        .Hand(Left, -0.16f, 1.03f, 0.27f)
        .Aim(Left, 0f, 20f, 70f);

    public static readonly Clip CarryLong = StandingClips.Breathing("Carry Long Gun", LongLowered);

    public static readonly Clip FireShort = new Choreography("Fire Short Gun", ShortAimed)
        .Hold(0.5f)
        .Event(AnimEvents.Shoot)
        .Burst(0.57f, Short(1f))
        .Key(0.85f, ShortAimed)
        .Loop(1.1f);

    public static readonly Clip FireLong = Burst(shots: 3);

    public static readonly Clip ReloadShort = Reload("Reload Short Gun", ShortLowered, new(0.06f, 1.1f, 0.36f));

    public static readonly Clip ReloadLong = Reload(
        "Reload Long Gun",
        LongLowered.Head(24f),
        new(-0.02f, 0.98f, 0.26f)
    );

    /// <param name="kick">How far the recoil has thrown the gun back.</param>
    internal static Posture Aimed(bool isLong, float kick = 0f) => isLong ? Long(kick) : Short(kick);

    internal static Posture Lowered(bool isLong) => isLong ? LongLowered : ShortLowered;

    /// <summary>
    /// A kick of 0 is the steady aim. A kick of 1 lifts the right hand from 1.38 to 1.43, draws it
    /// back from 0.5 to 0.45 and tips both hands' aim by 24.
    /// </summary>
    private static Posture Short(float kick) =>
        Armed
            .Chest(4f - 4f * kick, -12f)
            .Head(3f, 12f)
            .Hand(Right, 0.06f, 1.38f + 0.05f * kick, 0.5f - 0.05f * kick)
            .Aim(Right, -24f * kick)
            .Hand(Left, -0.03f, 1.35f + 0.05f * kick, 0.46f - 0.05f * kick)
            .Aim(Left, -24f * kick, 25f);

    /// <summary>
    /// The chest turns by 42 and the head by -40, so the face stays nearly forward over the turned
    /// body. Change one and the other has to follow.
    /// </summary>
    private static Posture Long(float kick) =>
        Armed
            .Chest(6f - 4f * kick, 42f)
            .Head(8f, -40f, -8f)
            .Hand(Right, 0.14f, 1.32f, 0.17f - 0.04f * kick, elbow: 25f)
            .Aim(Right, -5f * kick)
            .Hand(Left, 0.06f, 1.31f + 0.03f * kick, 0.48f - 0.04f * kick)
            .Aim(Left, -15f, 20f, 70f);

    private static Clip Burst(int shots)
    {
        const float first = 0.55f;
        const float gap = 0.14f;
        var burst = new Choreography("Fire Long Gun", LongAimed);
        // With three shots the events come at 0.55, 0.69 and 0.83, and each kick peaks 0.04 later.
        // The key before each event brings the gun back on aim. Four shots would still fit, but a
        // fifth would kick at 1.15, after the closing key at 1.1.
        for (int i = 0; i < shots; i++)
            burst.Key(first + i * gap, LongAimed).Event(AnimEvents.Shoot).Burst(first + i * gap + 0.04f, Long(1f));
        return burst.Key(1.1f, LongAimed).Loop(1.9f);
    }

    /// <summary>The left hand pulls the magazine, fetches another from the belt and slaps it home.</summary>
    private static Clip Reload(string name, Posture lowered, Vector3 magazine)
    {
        // Puts the left hand below the magazine by drop and to the side by half of it, and leaves
        // the rest of the lowered posture alone. For the short gun a drop of 0.12 takes the hand
        // from (0.06, 1.1) to (0, 0.98).
        Posture Below(float drop) => lowered.Hand(Left, magazine.X - drop / 2f, magazine.Y - drop, magazine.Z);
        var atBelt = lowered.Hand(Left, -0.22f, 0.98f, 0.04f, elbow: 20f);
        return new Choreography(name, lowered)
            .Key(0.25f, Below(0f))
            .Event(AnimEvents.ReloadSound)
            .Burst(0.45f, Below(0.12f))
            .Key(0.75f, atBelt)
            .Hold(0.95f)
            .Key(1.3f, Below(0.1f))
            .Strike(1.42f, Below(0f).Chest(0f))
            .Key(1.7f, lowered)
            .Loop(ReloadSeconds);
    }
}
