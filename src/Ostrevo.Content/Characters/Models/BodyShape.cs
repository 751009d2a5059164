namespace Ostrevo.Content;

/// <summary>
/// The surface of one physique at rest, for modelling the body and for fitting things onto it. Model a limb on the
/// right, inside <c>foreach (var _ in BodyShape.BothSides(mesh))</c>, with <c>mesh.Bone = BodyShape.On(bone)</c>.
/// </summary>
public sealed class BodyShape(Physique physique)
{
    /// <summary>The face is flat from the mouth to the brow, this far forward.</summary>
    public const float FaceZ = 0.116f;
    public const float EyeHeight = 1.662f;

    // Round a section from the front right: two points make the flat front, and two the flat back.
    private static readonly Vector2[] Half = Outline.Of(0.6f, 1f, 0.94f, 0.52f, 1f, -0.18f, 0.82f, -0.76f, 0.4f, -1f);
    private static readonly Vector2[] Round = [.. Half, .. Half.Reverse().Select(point => point with { X = -point.X })];

    // Height, then half the width, the reach to the front and the reach to the back.
    private readonly (float Y, Vector3 Size)[] trunk =
    [
        (0.81f, new Vector3(0.11f, 0.05f, 0.07f) * physique.Hips),
        (0.9f, new Vector3(0.172f, 0.095f, 0.118f) * physique.Hips),
        (0.98f, new Vector3(0.158f, 0.1f, 0.105f) * (physique.Hips + physique.Waist) / 2f),
        (1.1f, new Vector3(0.15f, 0.105f * physique.Waist, 0.095f) * physique.Waist),
        (1.29f, new Vector3(0.178f, 0.128f, 0.115f) * physique.Chest),
        (1.41f, new Vector3(0.198f, 0.098f, 0.108f) * physique.Chest),
        (1.475f, new Vector3(0.1f, 0.058f, 0.075f) * physique.Chest),
    ];

    private readonly (float Y, Vector3 Size)[] head =
    [
        (1.508f, new Vector3(0.05f * physique.Jaw, 0.102f, -0.02f)),
        (1.555f, new Vector3(0.088f * physique.Jaw, FaceZ, 0.055f)),
        (1.63f, new Vector3(0.11f, FaceZ, 0.105f)),
        (1.72f, new Vector3(0.113f, FaceZ, 0.12f)),
        (1.772f, new Vector3(0.092f, 0.092f, 0.1f)),
        (1.795f, new Vector3(0.045f, 0.04f, 0.05f)),
    ];

    public Physique Physique => physique;

    internal IEnumerable<float> HeadHeights => head.Select(section => section.Y);

    public static BoneLink On(Bone bone) => new((byte)bone);

    /// <summary>At a joint: shared between a bone and its parent.</summary>
    public static BoneLink At(Bone bone, float share = 0.5f) =>
        new((byte)HumanRig.ParentOf(bone).GetValueOrDefault(), (byte)bone, share);

    public static IEnumerable<float> BothSides(MeshBuilder mesh) =>
        mesh.BothSides(bone => (byte)HumanRig.Twin((Bone)bone));

    /// <summary>What moves the trunk at a height.</summary>
    public static BoneLink TrunkBone(float y) =>
        y < 1.12f ? At(Bone.Spine, Maths.Fraction(0.96f, 1.1f, y)) : At(Bone.Chest, Maths.Fraction(1.12f, 1.27f, y));

    /// <summary>The middle of the chest or belly at a height.</summary>
    public Vector3 Front(float y) => new(0f, y, SizeAt(trunk, y).Y);

    /// <summary>The middle of the back at a height.</summary>
    public Vector3 Back(float y) => new(0f, y, -SizeAt(trunk, y).Z);

    /// <summary>A ring round the trunk, standing off it by some metres: loft two for a belt.</summary>
    public Ring Trunk(float y, float grow = 0f, Colour? colour = null) =>
        new([.. Round.Select(point => PointOf(trunk, point, y, grow))], TrunkBone(y), colour);

    /// <summary>A ring round the head, which may run lower at the sides and the back than at the front.</summary>
    public Ring Head(float y, float grow = 0f, float sideDrop = 0f, float backDrop = 0f, Colour? colour = null) =>
        new(
            [.. Round.Select(point => PointOf(head, point, y - Drop(point.Y, sideDrop, backDrop), grow))],
            On(Bone.Head),
            colour
        );

    /// <summary>A ring round the right arm, of a radius that grows with the physique.</summary>
    public Ring Arm(float y, float radius, Colour? colour = null, int sides = 6) =>
        LimbRing(Bone.RightUpperArm, y, radius * physique.Limbs, 0f, colour, sides);

    /// <summary>A ring round the right leg, of a radius that grows with the physique.</summary>
    public Ring Leg(float y, float radius, Colour? colour = null, float forward = 0f, int sides = 6) =>
        LimbRing(Bone.RightThigh, y, radius * (1f + physique.Limbs) / 2f, forward, colour, sides);

    private static Ring LimbRing(Bone first, float y, float radius, float forward, Colour? colour, int sides)
    {
        const float jointSpan = 0.06f;
        var hinge = HumanRig.Joint(first + 1);
        var link = At(first + 1, Maths.Fraction(hinge.Y + jointSpan, hinge.Y - jointSpan, y));
        return Ring.Level(Outline.Oval(2f * radius, 2.14f * radius, sides), new(hinge.X, y, forward), link, colour);
    }

    private static float Drop(float forward, float side, float back) =>
        forward > 0.9f ? 0f
        : forward > 0f ? side
        : forward > -0.5f ? float.Lerp(side, back, 0.3f)
        : back;

    private static Vector3 PointOf((float Y, Vector3 Size)[] sections, Vector2 point, float y, float grow)
    {
        var size = SizeAt(sections, y) + new Vector3(grow);
        return new Vector3(point.X * size.X, y, (size.Y - size.Z + point.Y * (size.Y + size.Z)) / 2f);
    }

    private static Vector3 SizeAt((float Y, Vector3 Size)[] sections, float y)
    {
        int below = Math.Clamp(Array.FindLastIndex(sections, section => section.Y <= y), 0, sections.Length - 2);
        var (low, high) = (sections[below], sections[below + 1]);
        return low.Size.Mix(high.Size, Maths.Fraction(low.Y, high.Y, y));
    }
}
