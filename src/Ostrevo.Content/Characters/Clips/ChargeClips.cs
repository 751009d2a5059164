/*
 * Makes the clips of a boss's charge, which join by their end postures. PowerUp goes from wary to
 * poised, Dash runs with the arms held as in that pose, Ram starts poised and ends swaying, and
 * Dizzy sways on until he is wary again. Events along the way tell the game when he stomps, turns
 * to his target, hits and is done. Straddling and Poised must stay above the clips, whose builder
 * methods read them while the static fields are being set.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>A boss's charge: he works himself up, runs head down at his target, rams it and reels.</summary>
public static class ChargeClips
{
    /// <summary>
    /// The wide footing under the roar and the dizzy sway, so the feet stay planted through both.
    /// </summary>
    private static readonly Posture Straddling = Posture
        .Standing.Hips(0f, -0.12f, 0f)
        .Foot(Both, 0.27f, 0f, 0f, yaw: 22f)
        .Fist(Both);

    private static readonly Posture Poised = Trailing(Bout.Stance.Hips(0f, -0.24f, -0.04f).Twist(-15f).Lean(36f));

    /// <summary>Lasts as long as the rules hold him still, and a little more.</summary>
    public static readonly Clip PowerUp = Roar();

    /// <summary>
    /// Bakes the common sprint with a deeper lean and a wider track. Manner passes every posture of
    /// the run through Trailing, which keeps the shoulder forward and the weapon arm back. He turns
    /// to his target just after each stomp.
    /// </summary>
    public static readonly Clip Dash = (
        Gaits.Sprint with
        {
            Speed = 6.8f,
            Lean = 36f,
            Straddle = 0.11f,
            Manner = (posture, _) => Trailing(posture.Twist(18f)),
        }
    )
        .Bake("Boss Dash")
        .WithEvents(
            new ClipEvent(0.06f, AnimEvents.LeftStomp),
            new ClipEvent(0.07f, AnimEvents.FaceTarget),
            new ClipEvent(0.36f, AnimEvents.RightStomp),
            new ClipEvent(0.37f, AnimEvents.FaceTarget)
        );

    public static readonly Clip Ram = Barge();

    /// <summary>Lasts as long as the rules keep him dizzy.</summary>
    public static readonly Clip Dizzy = Reel(seconds: 3.2f, keys: 12);

    /// <summary>Left shoulder first, with the weapon arm behind.</summary>
    private static Posture Trailing(Posture posture) =>
        posture.Arm(Left, 55f, 20f, 105f, 55f).Arm(Right, -25f, 32f, 25f).Aim(Right, 72f, 60f).Fist(Both);

    /// <summary>
    /// The crouch is held from 0.45 to 0.65 so that the roar bursts out of stillness. The last keys
    /// lead into Poised, from which the charge sets off.
    /// </summary>
    private static Clip Roar()
    {
        var hunched = Straddling.Hips(0f, -0.26f, -0.08f).Lean(38f).Head(15f).Arm(Both, 30f, 22f, 105f, 20f);
        var roaring = Straddling.Lean(-16f).Chest(-20f).Head(-24f).Arm(Both, 10f, 78f, 70f, -60f);
        return new Choreography("Power Up", ReactionClips.Wary)
            .EventAt(0.05f, AnimEvents.StandToCharge)
            .Key(0.45f, hunched)
            .Event(AnimEvents.Charge)
            .Hold(0.65f)
            .Burst(0.85f, roaring)
            .Event(AnimEvents.Taunt)
            .Key(1.15f, roaring.Twist(12f))
            .Key(1.45f, roaring.Twist(-12f))
            .Key(1.9f, Poised)
            .Event(AnimEvents.FlashRed)
            .Key(2.4f, Poised.Lean(6f))
            .Event(AnimEvents.FaceTarget)
            .Once();
    }

    private static Clip Barge()
    {
        var rammed = Bout
            .Stance.Hips(0f, -0.16f, 0.14f)
            .Twist(30f)
            .Lean(20f)
            .Heel(Right, 50f)
            .Arm(Left, 85f, 35f, 95f, 70f)
            .Arm(Right, 10f, 35f, 40f);
        // DashOver comes before the strike, so the run has ended by the time the hit is raised at
        // 0.16. The body is carried 0.65 by then and drifts on to 0.75, where it stays.
        return new Choreography("Ram", Poised)
            .Event(AnimEvents.DashOver)
            .Strike(0.16f, rammed.Carried(0.65f))
            .Event(AnimEvents.MeleWeaponDash)
            .Key(0.4f, rammed.Lean(10f).Carried(0.75f))
            .Key(0.7f, Swaying(0f).Carried(0.75f))
            .Once();
    }

    private static Clip Reel(float seconds, int keys)
    {
        var reel = new Choreography("Dizzy", Swaying(0f)).EventAt(0.02f, AnimEvents.Dizzy);
        // With 3.2 seconds and 12 keys, the eleven keys here lie about 0.27 apart. Dividing by 2.5
        // gives a full circle every five keys, or 1.33 seconds. The twelfth key is the wary pose
        // below.
        for (int i = 1; i < keys; i++)
            reel.Key(seconds * i / keys, Swaying(i / 2.5f));
        return reel.Key(seconds, ReactionClips.Wary).Event(AnimEvents.DashOver).Once();
    }

    private static Posture Swaying(float halfTurns)
    {
        // Sine and cosine of a half-turn count: 0 gives side 0 and ahead 1, 0.5 gives 1 and 0, and
        // 1 gives 0 and -1. The forward lean thus runs between 24 and 4 while the hips go round in
        // a circle.
        var (side, ahead) = float.SinCosPi(halfTurns);
        return Straddling
            .Hips(0.08f * side, -0.14f, 0.04f * ahead)
            .Lean(14f + 10f * ahead, 13f * side)
            .Head(14f + 14f * side, 16f * side, 20f * ahead)
            .Hand(Left, -0.15f + 0.2f * side, 1.45f, 0.3f + 0.1f * ahead, elbow: 30f)
            .Arm(Right, 14f, 22f, 20f)
            .Fist(Left, 0.2f);
    }
}
