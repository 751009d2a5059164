/*
 * Builds the hero's power moves as timed series of postures with game events set between them. The
 * static postures feed the clips, and the builder methods combine them through Choreography's
 * chained calls, ending in Once or Loop. Event ties a method name to the key just before it, while
 * EventAt gives its own time. The names come through nameof where a method outside is called, so
 * renaming a handler without updating its use here stops compilation. Static fields initialise
 * from top to bottom, so the postures must stay above the clips that read them.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>The hero's throw, his two shows of strength, his special attacks and the ground punch.</summary>
public static class PowerClips
{
    /// <summary>
    /// Root of Gathering and Glaring and of the flex and roar poses, so a change to the foot
    /// spacing or fists here moves them all. Hips sets an offset rather than adding one: Gathering
    /// ends at -0.3, not at -0.42.
    /// </summary>
    private static readonly Posture Planted = Posture
        .Standing.Hips(0f, -0.12f, 0f)
        .Foot(Both, 0.3f, 0f, 0f, yaw: 22f)
        .Fist(Both);

    /// <summary>
    /// The wind-up crouch shared by Flexing, Roar and Slam.
    /// </summary>
    private static readonly Posture Gathering = Planted
        .Hips(0f, -0.3f, -0.06f)
        .Lean(36f)
        .Head(22f)
        .Arm(Both, swing: 45f, spread: 6f, bend: 120f, turnIn: 45f);

    private static readonly Posture Glaring = Planted.Arm(Both, swing: -28f, spread: 30f, bend: 55f);

    /// <summary>
    /// Pitch stops at 0.44 s in its follow-through, so this adds the way back to Proud by 0.7 s
    /// before closing the clip.
    /// </summary>
    public static readonly Clip Throw = Pitch(
            "Throw",
            StandingClips.Proud,
            nameof(ThirdPersonCharacter.Throw_StickBomb)
        )
        .Key(0.7f, StandingClips.Proud)
        .Once();

    public static readonly Clip Flex = Flexing();
    public static readonly Clip Transformation = Roar();
    public static readonly Clip Orbs = Pitch("Orbs", Moves.Guard, nameof(Player_Tps_Controller.Throw_S_orb1))
        .Loop(0.6f);

    /// <summary>
    /// Ends by holding Glaring from 0.3 to 0.36 s, the very posture Laser starts from, so the
    /// beam's loop can take over without a jump. The laser event falls on the strike at 0.3 s.
    /// </summary>
    public static readonly Clip LaserStart = new Choreography("Laser Start", Moves.Guard)
        .Key(0.16f, Planted.Lean(-10f).Head(-14f).Hand(Both, 0.17f, 1.5f, 0.08f, elbow: 50f))
        .Strike(0.3f, Glaring)
        .Event(nameof(Player_Tps_Controller.Attack2_fire_laser))
        .Hold(0.36f)
        .Once();

    /// <summary>
    /// A tremble: the hips drop from -0.12 to -0.13 and shift back by 0.008, half-way through a
    /// 0.14 s loop, about seven times a second.
    /// </summary>
    public static readonly Clip Laser = new Choreography("Laser", Glaring)
        .Key(0.07f, Glaring.Hips(0f, -0.13f, -0.008f))
        .Loop(0.14f);

    public static readonly Clip Fireball = Thrust();
    public static readonly Clip GroundPunch = Slam();

    /// <summary>
    /// Returns the unfinished Choreography so that each caller can add keys and choose Once or
    /// Loop. The release event comes straight after Strike and so falls at 0.32 s, when the right
    /// arm is furthest forward at z 0.62; moved below the next Key it would fire at 0.44 s, with
    /// the hand already dropping.
    /// </summary>
    private static Choreography Pitch(string name, Posture start, string release) =>
        new Choreography(name, start)
            .Key(
                0.2f,
                start.Twist(45f).Lean(-8f).Hand(Right, 0.38f, 1.55f, -0.3f, elbow: 55f).Hand(Left, -0.12f, 1.42f, 0.48f)
            )
            .Strike(
                0.32f,
                start.Twist(-45f).Lean(12f).Hand(Right, 0.16f, 1.5f, 0.62f).Fist(Right, 0f).Hand(Left, -0.3f, 1.05f, 0f)
            )
            .Event(release)
            .Key(0.44f, start.Twist(-52f).Lean(18f).Hand(Right, -0.05f, 1.05f, 0.48f).Hand(Left, -0.32f, 1.05f, -0.1f));

    /// <summary>
    /// Three events follow the motion: BuffArms at 0.3 s as he gathers, Shockwave at 1.15 s as the
    /// fists come down, and DisableStrongArms at 1.5 s. The last one pairs with the first, so it
    /// has to stay within the clip's length.
    /// </summary>
    private static Clip Flexing()
    {
        var flexed = Planted.Chest(-10f).Head(-6f).Hand(Both, 0.5f, 1.55f, 0.05f, elbow: 80f);
        return new Choreography("Strong Arms", StandingClips.Proud)
            .Key(0.3f, Gathering)
            .Event(nameof(ThirdPersonCharacter.BuffArms))
            .Burst(0.55f, flexed)
            .Key(0.95f, flexed.Head(0f, 35f))
            .Strike(1.15f, Planted.Lean(12f).Hand(Both, 0.2f, 1.1f, 0.36f, elbow: 60f))
            .Event(nameof(FightFlourishes.Shockwave))
            .Key(1.5f, StandingClips.Proud)
            .Event(nameof(ThirdPersonCharacter.DisableStrongArms))
            .Hold(1.6f)
            .Once();
    }

    /// <summary>
    /// HaaaActive is set at 0.92 s, a tenth of a second ahead of the burst at 1.02 s, although it
    /// is written after it; EventAt does not depend on its place in the chain.
    /// </summary>
    private static Clip Roar()
    {
        var roaring = Planted.Chest(-24f).Head(-20f).Arm(Both, swing: -22f, spread: 48f, bend: 62f);
        return new Choreography(AnimStates.Transformation, StandingClips.Proud)
            .EventAt(0.01f, nameof(Player_Tps_Controller.spiralActive))
            .Key(0.35f, Gathering)
            .Key(0.85f, Gathering.Hips(0f, -0.36f, -0.08f).Lean(6f))
            .Burst(1.02f, roaring)
            .EventAt(0.92f, nameof(Player_Tps_Controller.HaaaActive))
            .Key(1.6f, roaring.Chest(-16f).Head(4f))
            .Key(2.1f, StandingClips.Proud)
            .Once();
    }

    /// <summary>
    /// ChargeFist at 0.02 s and the shot at 0.62 s leave 0.6 s of charging, during which the hands
    /// stay cupped at the right hip. Retiming the strike moves the shot with it, but not the start
    /// of the charge.
    /// </summary>
    private static Clip Thrust()
    {
        var cupping = Moves
            .Guard.Hips(0f, -0.2f, -0.08f)
            .Twist(40f)
            .Hand(Right, 0.3f, 0.95f, -0.15f)
            .Hand(Left, 0.22f, 1.05f, 0.05f)
            .Fist(Both, 0.3f);
        var pushing = Moves
            .Guard.Hips(0f, -0.18f, 0.1f)
            .Twist(-28f)
            .Lean(12f)
            .Hand(Both, 0.07f, 1.25f, 0.75f)
            .Fist(Both, 0f);
        return new Choreography(AnimStates.Fireball, Moves.Guard)
            .EventAt(0.02f, nameof(FightFlourishes.ChargeFist))
            .Key(0.25f, cupping)
            .Key(0.5f, cupping.Twist(8f))
            .Strike(0.62f, pushing)
            .Event(nameof(Player_Tps_Controller.ShootingCheck1))
            .Hold(0.85f)
            .Key(1.15f, Moves.Guard)
            .Once();
    }

    private static Clip Slam()
    {
        // The legs are posed by joint angles instead of Foot places, so they rise with the hips,
        // which the clip itself lifts by 0.95.
        var soaring = Posture
            .Standing.Hips(0f, 0.95f, 0f)
            .Chest(-16f, 28f)
            .Head(22f, -22f)
            .Arm(Right, swing: 150f, spread: 30f, bend: 75f)
            .Arm(Left, swing: 40f, spread: 50f, bend: 20f)
            .Fist(Both)
            .Leg(Left, swing: 80f, bend: 110f)
            .Leg(Right, swing: -10f, bend: 70f, point: 45f);
        // The crouch at 0.18 s starts tornardoActie and the landing at 0.76 s ends it with
        // tornadoDisable, so both events must remain. The four landing events share one time, and
        // the camera shake follows 0.04 s later.
        return new Choreography(AnimStates.GroundPunch, StandingClips.Proud)
            .EventAt(0.01f, nameof(Player_Tps_Controller.punchGroundStart))
            .EventAt(0.01f, nameof(Player_Tps_Controller.PowerUpView))
            .Key(0.18f, Gathering)
            .Event(nameof(Player_Tps_Controller.tornardoActie))
            .Event(nameof(Player_Tps_Controller.Jump_Start_Sound))
            .Burst(0.5f, soaring)
            .Key(0.6f, soaring.Hips(0f, 1f, 0f))
            .Strike(0.76f, FlightClips.Kneeling)
            .Event(nameof(Player_Tps_Controller.tornadoDisable))
            .Event(nameof(Player_Tps_Controller.PunchICE))
            .Event(nameof(Player_Tps_Controller.InsantiateParticle))
            .Event(nameof(Player_Tps_Controller.HitGroundParticleSpawn))
            .EventAt(0.8f, nameof(Player_Tps_Controller.CameraShakeAnimation))
            .Hold(1.15f)
            .Key(1.55f, StandingClips.Proud)
            .Once();
    }
}
