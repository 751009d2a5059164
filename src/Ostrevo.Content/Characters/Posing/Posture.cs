using System.Runtime.InteropServices;

namespace Ostrevo.Content;

/// <summary>
/// One key pose of a person. Start from <see cref="Standing"/> or another posture and say what differs; each call
/// returns a changed copy.
/// <code>
/// var reach = guard.Advance(0.2f).Twist(35f).Hand(Left, -0.05f, 1.42f, 0.7f).Foot(Left, -0.13f, 0f, 0.3f);
/// </code>
/// Places are in metres from the spot between the feet: x right, y up, z forward. Angles are in degrees: pitch bows
/// forward, yaw turns right, roll tips to the left. For scale, the hips are 0.94 high and the shoulders 1.39; an arm
/// reaches 0.52 to the wrist and a leg 0.8 to the ankle.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly partial record struct Posture
{
    // Nothing but floats may be added here: postures are mixed number by number.
    internal Vector3 Travel { get; init; }

    internal float SpinAngle { get; init; }

    internal Vector3 HipsShift { get; init; }

    internal Vector3 PelvisAngles { get; init; }

    internal Vector3 ChestAngles { get; init; }

    internal Vector3 HeadAngles { get; init; }

    internal LimbPosture LeftArm { get; init; }

    internal LimbPosture RightArm { get; init; }

    internal LimbPosture LeftLeg { get; init; }

    internal LimbPosture RightLeg { get; init; }

    /// <summary>Upright and at ease, with both feet planted.</summary>
    public static Posture Standing { get; } =
        default(Posture)
            .Hips(0f, -0.012f, 0f)
            .Arm(BodySide.Both, swing: -4f, spread: 10f, bend: 16f)
            .Fist(BodySide.Both, 0.35f)
            .Foot(BodySide.Both, 0.125f, 0f, 0f, yaw: 9f);

    /// <summary>Left for right.</summary>
    public Posture Mirrored =>
        new()
        {
            Travel = Mirror.Point(Travel),
            SpinAngle = -SpinAngle,
            HipsShift = Mirror.Point(HipsShift),
            PelvisAngles = Mirror.Angles(PelvisAngles),
            ChestAngles = Mirror.Angles(ChestAngles),
            HeadAngles = Mirror.Angles(HeadAngles),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>Shifts the hips from where they stand. They sink by themselves when a planted foot is out of reach.</summary>
    public Posture Hips(float x, float y, float z) => this with { HipsShift = new(x, y, z) };

    /// <summary>Turns the hips and all that is not pinned: pitch -90 lies on the back, and 0 to 360 is a somersault.</summary>
    public Posture Pelvis(float pitch, float yaw = 0f, float roll = 0f) =>
        this with
        {
            PelvisAngles = new(pitch, yaw, roll),
        };

    /// <summary>Bends the back, from the hips.</summary>
    public Posture Chest(float pitch, float yaw = 0f, float roll = 0f) =>
        this with
        {
            ChestAngles = new(pitch, yaw, roll),
        };

    /// <summary>Turns the head, from the chest.</summary>
    public Posture Head(float pitch, float yaw = 0f, float roll = 0f) =>
        this with
        {
            HeadAngles = new(pitch, yaw, roll),
        };

    /// <summary>Turns hips and shoulders further to the right, bringing the left shoulder forward. The eyes stay ahead.</summary>
    public Posture Twist(float degrees) => Bend(new Vector3(0f, degrees, 0f), headShare: 1f);

    /// <summary>Leans the whole trunk further. The head stays nearly level.</summary>
    public Posture Lean(float forward, float right = 0f) => Bend(new Vector3(forward, 0f, -right), headShare: 0.7f);

    /// <summary>Turns the whole figure on the spot, pinned limbs too, for a spinning blow. The node does not turn.</summary>
    public Posture Spin(float degrees) => this with { SpinAngle = degrees };

    /// <summary>Root motion: the body moves on and leaves its pinned hands and feet where they are.</summary>
    public Posture Advance(float forward, float right = 0f)
    {
        var step = Quaternion.FromYaw(-SpinAngle) * new Vector3(right, 0f, forward);
        return Carried(forward, right) with
        {
            LeftArm = LeftArm.Shifted(-Mirror.Point(step)),
            RightArm = RightArm.Shifted(-step),
            LeftLeg = LeftLeg.Shifted(-Mirror.Point(step)),
            RightLeg = RightLeg.Shifted(-step),
        };
    }

    /// <summary>Root motion: the same posture, further on. Planted feet get there by a step.</summary>
    public Posture Carried(float forward, float right = 0f) =>
        this with
        {
            Travel = Travel + new Vector3(right, 0f, forward),
        };

    /// <summary>A fraction of the way to another posture.</summary>
    public Posture Mix(Posture goal, float fraction)
    {
        var (from, to) = (Completed().ToNumbers(), goal.Completed().ToNumbers());
        return FromNumbers([.. from.Zip(to, (a, b) => float.Lerp(a, b, fraction))]);
    }

    internal static Posture FromNumbers(float[] numbers) => MemoryMarshal.Cast<float, Posture>(numbers)[0];

    internal float[] ToNumbers() => [.. MemoryMarshal.Cast<Posture, float>([this])];

    private Posture Bend(Vector3 angles, float headShare) =>
        this with
        {
            PelvisAngles = PelvisAngles + angles * 0.45f,
            ChestAngles = ChestAngles + angles * 0.55f,
            HeadAngles = HeadAngles - angles * headShare,
        };
}
