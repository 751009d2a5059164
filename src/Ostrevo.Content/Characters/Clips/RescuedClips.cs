using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>Someone rescued: riding on the hero's back, cheering at home, and walking or running off.</summary>
public static class RescuedClips
{
    /// <summary>Astride a back, with the origin under the seat: knees round the carrier's waist, arms round his neck.</summary>
    public static readonly Posture Riding = Posture
        .Standing.Hips(0f, -0.9f, 0f)
        .Lean(16f)
        .Head(-12f, 10f)
        .Leg(Both, swing: 80f, spread: 52f, bend: 88f, point: 25f)
        .Arm(Both, swing: 105f, spread: 24f, bend: 75f, turnIn: 35f)
        .Fist(Both, 0.6f);

    public static readonly Clip Seated = StandingClips.Breathing(AnimStates.MaleSittingPose, Riding, seconds: 4f);

    private static readonly Posture Crouched = Posture
        .Standing.Hips(0f, -0.2f, -0.04f)
        .Lean(18f)
        .Foot(Both, 0.13f, 0f, 0f, yaw: 8f)
        .Arm(Both, swing: 20f, spread: 24f, bend: 100f, turnIn: 20f)
        .Fist(Both);

    // Feet off the ground by as much as the hips rise: there is no body to throw her up, so the clip lifts her.
    private static readonly Posture Aloft = Posture
        .Standing.Hips(0f, 0.2f, 0f)
        .Chest(-10f)
        .Head(-16f)
        .Foot(Both, 0.12f, 0.21f, 0.02f, pitch: 35f)
        .Arm(Both, swing: 168f, spread: 28f, bend: 18f)
        .Fist(Both);

    public static readonly Clip Cheer = new Choreography(AnimStates.CheerJump, Crouched)
        .Burst(0.2f, Aloft)
        .Key(0.34f, Aloft.Hips(0f, 0.22f, 0f).Arm(Both, swing: 160f, spread: 36f, bend: 30f))
        .Strike(0.52f, Crouched)
        .Loop(0.8f);

    public static readonly Clip Run = Gaits.Run.Bake(AnimStates.Run);

    public static readonly Clip Walk = Gaits.Walk.Bake("Rescued Walk");
}
