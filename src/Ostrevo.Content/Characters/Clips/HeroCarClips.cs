using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>
/// The hero at a car. The rules slide his root between the door and the seat once the door has swung open, a fifth of a
/// second after its event, and take a quarter of a second over it: he must be ducking by then.
/// </summary>
public static class HeroCarClips
{
    private static readonly Posture Seated = SeatClips.Driving;

    private static readonly Posture AtHandle = Posture
        .Standing.Lean(18f)
        .Hips(0f, -0.06f, 0f)
        .Hand(Left, 0.02f, 0.98f, 0.48f)
        .Fist(Left);

    private static readonly Posture Hauling = Posture
        .Standing.Hips(0.04f, -0.24f, 0f)
        .Twist(25f)
        .Lean(32f)
        .Hand(Left, -0.42f, 0.98f, 0.35f)
        .Hand(Right, 0.4f, 0.9f, 0.5f)
        .Fist(Both);

    private static readonly Posture Ducking = Posture
        .Standing.Hips(0f, -0.52f, 0f)
        .Lean(30f, right: 10f)
        .Foot(Left, -0.25f, 0.05f, 0.25f)
        .Foot(Right, 0.15f, 0.15f, 0.5f)
        .Hand(Left, -0.35f, 0.7f, 0.4f)
        .Hand(Right, 0.15f, 0.7f, 0.48f);

    public static readonly Clip GetIn = new Choreography("Get In Car", Posture.Standing)
        .Key(0.25f, AtHandle)
        .Event(AnimEvents.DoorOpens)
        .Key(0.44f, Hauling)
        .Key(0.58f, Ducking)
        .Key(0.78f, Seated)
        .Key(1.1f, Seated.Hand(Left, -0.55f, 0.66f, 0.25f))
        .Key(1.3f, Seated)
        .Event(AnimEvents.SeatTaken)
        .Hold(1.4f)
        .Once();

    public static readonly Clip AtTheWheel = Choreography.Still("At The Wheel", Seated);

    public static readonly Clip GetOut = new Choreography("Get Out Of Car", Seated)
        .Key(0.4f, Seated.Hand(Left, -0.42f, 0.62f, 0.3f))
        .Hold(0.55f)
        .Event(AnimEvents.StepsOut)
        .Key(0.85f, Ducking)
        .Key(1.15f, Posture.Standing.Lean(12f).Hand(Left, -0.4f, 1.05f, 0.35f))
        .Event(AnimEvents.DoorShuts)
        .Key(1.35f, AtHandle)
        .Key(1.5f, Posture.Standing)
        .Once();
}
