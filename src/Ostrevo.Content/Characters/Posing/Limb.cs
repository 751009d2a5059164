namespace Ostrevo.Content;

/// <summary>Works out the joints of a right arm or leg, which is two bones with a hinge between them.</summary>
/// <param name="first">The bone at the trunk.</param>
/// <param name="hinge">1 if the hinge points forward, as a knee does; -1 if it points back.</param>
/// <param name="easy">A direction in the middle of the limb's range, from which the hinge's natural lie is carried.</param>
/// <param name="easyHinge">Where the hinge points when the limb lies that way.</param>
internal abstract class Limb(Bone first, float hinge, Vector3 easy, Vector3 easyHinge)
{
    private readonly Vector3 socket = HumanRig.Offset(first);
    private readonly float upper = HumanRig.Offset(first + 1).Length();
    private readonly float lower = HumanRig.Offset(first + 2).Length();

    public static Limb Arm { get; } = new ArmLimb();

    public static LegLimb Leg { get; } = new();

    // Never quite straight: the last millimetres would snap the hinge through many degrees.
    protected float Reach => (upper + lower) * 0.997f;

    public LimbPosture Loose(LimbPosture limb, float swing, float spread, float bend, float turnIn)
    {
        var top =
            Quaternion.FromAngles(-swing, 0f, 0f) * Quaternion.FromAngles(0f, 0f, spread) * Quaternion.FromYaw(-turnIn);
        var end = top * (Vector3.Down * upper + Bent(bend) * (Vector3.Down * lower));
        var (natural, wanted) = (NaturalHinge(end.Unit), Vector3.Cross(top * Vector3.Right, end.Unit) * -hinge);
        float swivel = MathF.Atan2(Vector3.Dot(Vector3.Cross(natural, wanted), end.Unit), Vector3.Dot(natural, wanted));
        return limb with
        {
            Direction = end.Unit,
            Length = end.Length(),
            Pinned = 0f,
            Swivel = Maths.Degrees(swivel) * -hinge,
        };
    }

    public LimbPosture Completed(LimbPosture limb, Pose trunk)
    {
        var end = End(limb, trunk);
        var place = limb.Place + trunk.ToWorld(socket + end) - PinnedEnd(limb);
        return limb with { Place = place, Direction = end.Unit, Length = MathF.Min(end.Length(), Reach) };
    }

    /// <summary>Writes the turns of the limb's four bones.</summary>
    public void Solve(LimbPosture limb, Pose trunk, Span<Quaternion> turns)
    {
        var end = End(limb, trunk);
        var direction = end.Unit;
        float length = Math.Clamp(end.Length(), 0.1f, Reach);
        var swivel = Quaternion.Around(direction, (limb.Swivel + ExtraSwivel(limb, trunk)) * -hinge);
        var outwards = swivel * NaturalHinge(direction);

        float along = (upper * upper - lower * lower + length * length) / (2f * length);
        var middle = direction * along + outwards * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));
        var front = Vector3.Cross(middle, Vector3.Cross(outwards, direction)) * hinge;
        turns[0] = Quaternion.Facing(front.Unit, -middle.Unit);
        turns[1] = Bent(middle.AngleTo(direction * length - middle));

        var carrier = trunk.Rotation * turns[0] * turns[1];
        turns[2] = Quaternion.FromAngles(limb.EndAngles).Mix(carrier.Inverted * AimedTurn(limb), limb.Aimed);
        turns[3] = TipTurn(limb);
    }

    protected Vector3 Socket(Pose trunk) => trunk.ToWorld(socket);

    /// <summary>Where the wrist or the ankle of a pinned limb belongs.</summary>
    protected abstract Vector3 PinnedEnd(LimbPosture limb);

    protected abstract Quaternion AimedTurn(LimbPosture limb);

    /// <summary>The fingers or the toes.</summary>
    protected abstract Quaternion TipTurn(LimbPosture limb);

    protected virtual float ExtraSwivel(LimbPosture limb, Pose trunk) => 0f;

    private Vector3 End(LimbPosture limb, Pose trunk) =>
        (limb.Direction.Unit * limb.Length).Mix(trunk.ToLocal(PinnedEnd(limb)) - socket, limb.Pinned);

    private Quaternion Bent(float degrees) => Quaternion.FromAngles(degrees * hinge, 0f, 0f);

    private Vector3 NaturalHinge(Vector3 direction) =>
        Quaternion.Between(easy, direction) * easyHinge.AlongPlane(easy).Unit;

    private sealed class ArmLimb() : Limb(Bone.RightUpperArm, -1f, new(0.45f, -0.45f, 0.77f), new(0.05f, -1f, -0.6f))
    {
        protected override Vector3 PinnedEnd(LimbPosture limb) => limb.Place;

        protected override Quaternion AimedTurn(LimbPosture limb) =>
            Quaternion.FromAngles(limb.AimAngles) * Quaternion.FromAngles(-90f, 0f, 0f);

        protected override Quaternion TipTurn(LimbPosture limb) => Quaternion.FromAngles(0f, 0f, -125f * limb.Curl);
    }
}
