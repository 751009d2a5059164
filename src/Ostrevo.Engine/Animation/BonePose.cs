namespace Ostrevo.Engine;

/// <summary>How far a bone is shifted, turned and scaled from its place at rest.</summary>
public readonly record struct BonePose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float fraction)
    {
        var (a, b) = (from.Turn.AsVector4(), to.Turn.AsVector4());
        var turn = Vector4.Lerp(a, Vector4.Dot(a, b) < 0f ? -b : b, fraction);
        return new BonePose(
            Vector3.Lerp(from.Shift, to.Shift, fraction),
            Vector4.Normalize(turn).AsQuaternion(),
            Vector3.Lerp(from.Scale, to.Scale, fraction)
        );
    }
}
