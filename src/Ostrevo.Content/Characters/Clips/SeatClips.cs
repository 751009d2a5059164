using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>At the wheel, and leaving it. A seated body's origin is on the car's floor, under its hips.</summary>
public static class SeatClips
{
    public static readonly Posture Driving = Posture
        .Standing.Hips(0f, -0.64f, 0f)
        .Pelvis(-22f)
        .Chest(12f)
        .Head(10f)
        .Hand(Both, 0.16f, 0.67f, 0.38f)
        .Fist(Both, 0.9f)
        .Foot(Both, 0.14f, 0f, 0.7f, pitch: -35f, yaw: 8f);

    public static readonly Clip Seated = Choreography.Cycle(
        "Seated",
        seconds: 6f,
        phase =>
        {
            float steer = 0.025f * float.SinPi(4f * phase);
            return Driving
                .Head(10f, 14f * float.SinPi(2f * phase))
                .Hand(Left, -0.16f, 0.67f + steer, 0.38f)
                .Hand(Right, 0.16f, 0.67f - steer, 0.38f);
        },
        rate: 6
    );

    /// <summary>Ducks out to the left, whether he is pulled or goes by himself. The rules move him.</summary>
    public static readonly Clip Out = new Choreography("Out Of Car", Driving)
        .Burst(
            0.2f,
            Posture
                .Standing.Hips(0f, -0.48f, 0f)
                .Pelvis(20f, -35f, 12f)
                .Chest(32f, -15f, 14f)
                .Head(-25f)
                .Arm(Left, 70f, 45f, 40f)
                .Arm(Right, 30f, 30f, 60f)
                .Foot(Left, -0.38f, 0f, 0.2f, yaw: -55f)
                .Foot(Right, 0.15f, 0.1f, 0.2f, pitch: 20f)
        )
        .Key(0.6f, ReactionClips.Wary)
        .Once();
}
