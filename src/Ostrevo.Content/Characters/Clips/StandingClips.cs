using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Standing and crouching on the spot.</summary>
public static class StandingClips
{
    /// <summary>The hero at rest: chest out, feet apart, ready to go.</summary>
    public static readonly Posture Proud = Posture
        .Standing.Hips(0f, -0.025f, 0f)
        .Pelvis(3f, 6f)
        .Chest(-6f, -2f)
        .Head(4f, -4f)
        .Foot(Left, -0.16f, 0f, 0.05f, yaw: -8f)
        .Foot(Right, 0.17f, 0f, -0.06f, yaw: 20f)
        .Arm(Both, swing: -12f, spread: 15f, bend: 30f, turnIn: 14f)
        .Fist(Both, 0.8f);

    public static readonly Posture Crouched = Stalking(
        Posture
            .Standing.Hips(0f, -0.44f, -0.08f)
            .Lean(44f)
            .Foot(Left, -0.16f, 0f, 0.15f, yaw: -10f)
            .Foot(Right, 0.16f, 0f, -0.2f, pitch: 38f, yaw: 14f),
        sway: 5f
    );

    public static readonly Clip Idle = Breathing("Idle", Posture.Standing);

    public static readonly Clip HeroIdle = Breathing("Hero Idle", Proud);

    public static readonly Clip Crouch = Breathing("Crouch", Crouched);

    /// <summary>A loop that keeps any posture alive: two breaths and one slow shift of weight.</summary>
    public static Clip Breathing(string name, Posture posture, float seconds = 5.6f) =>
        Choreography.Cycle(
            name,
            seconds,
            phase =>
            {
                var (breath, sway) = (float.SinPi(4f * phase), float.SinPi(2f * phase));
                return posture with
                {
                    HipsShift = posture.HipsShift + new Vector3(0.016f * sway, 0.005f * breath, 0f),
                    PelvisAngles = posture.PelvisAngles + new Vector3(0f, 0f, 1.5f * sway),
                    ChestAngles = posture.ChestAngles + new Vector3(-2f * breath, 2f * sway, -2f * sway),
                    HeadAngles = posture.HeadAngles + new Vector3(1.4f * breath, 5f * sway, 0f),
                };
            },
            rate: 12
        );

    /// <summary>Arms held low and ready in front of a stooping body.</summary>
    internal static Posture Stalking(Posture posture, float sway) =>
        posture
            .Arm(Left, swing: 22f - sway, spread: 22f, bend: 78f, turnIn: 24f)
            .Arm(Right, swing: 22f + sway, spread: 22f, bend: 78f, turnIn: 24f);
}
