namespace Ostrevo.Game;

/// <summary>Keeps its node's flat, dark mesh on the ground under a target, smaller and fainter the higher that is.</summary>
public sealed class FakeShadowController : Component
{
    private const float SmallestShare = 0.5f;
    private const float FaintestAlpha = 0.01f;

    // A ray that starts in the ground does not meet it, and feet stand exactly on it.
    private const float RayLift = 0.05f;

    public Node? targetObject;
    public LayerMask groundLayer;
    public float maxHeight = 10f;

    /// <summary>Above the ground, against flicker.</summary>
    public float shadowOffset = 0.01f;

    /// <summary>Along the target's right, the ground's normal and the target's forward, unless in world space.</summary>
    public Vector3 positionOffset;
    public bool useWorldSpaceOffset;
    public float shadowScale = 1f;

    /// <summary>The opacity by the share of <see cref="maxHeight"/>.</summary>
    public Curve alphaCurve = new((0f, 1f), (1f, 0f));
    public bool rotateWithTarget = true;
    public bool matchGroundNormal = true;
    public float fadeSpeed = 5f;

    private float currentAlpha = 1f;

    private MeshView shadowRenderer => field ??= Get<MeshView>();

    public void SetTargetObject(Node target) => targetObject = target;

    public void SetPositionOffset(Vector3 offset) => positionOffset = offset;

    public void AddPositionOffset(Vector3 offset) => positionOffset += offset;

    public void ResetPositionOffset() => positionOffset = Vector3.Zero;

    public Vector3 GetPositionOffset() => positionOffset;

    public void SetUseWorldSpaceOffset(bool value) => useWorldSpaceOffset = value;

    public void SetRotateWithTarget(bool value) => rotateWithTarget = value;

    public void SetMatchGroundNormal(bool value) => matchGroundNormal = value;

    public void SetShadowAlpha(float alpha)
    {
        currentAlpha = Maths.Clamp01(alpha);
        var material = shadowRenderer.OwnMaterial;
        material.Colour = material.Colour.WithAlpha(currentAlpha);
    }

    protected override void OnStart()
    {
        if (targetObject is null)
            Log.Warning("Target object not assigned to FakeShadowController");
    }

    protected override void OnFrame()
    {
        if (targetObject.Alive is not { } target)
            return;
        var from = target.DrawnPose.Position;
        var (place, normal, height) = Physics.Ray(
            from + Vector3.Up * RayLift,
            Vector3.Down,
            out var hit,
            layers: groundLayer
        )
            ? (hit.Point + Vector3.Up * shadowOffset, hit.Normal, hit.Distance - RayLift)
            : (from + Vector3.Down * maxHeight, Vector3.Up, maxHeight);
        float share = Maths.Clamp01(height / maxHeight);

        Node.Pose = new Pose(place + OffsetOn(normal, target), RotationOn(normal, target));
        Node.LocalScale = new Vector3(shadowScale * Maths.Mix(1f, SmallestShare, share));
        SetShadowAlpha(Maths.Mix(currentAlpha, alphaCurve.At(share), fadeSpeed * Clock.Delta));
        shadowRenderer.Enabled = currentAlpha > FaintestAlpha;
    }

    private Quaternion RotationOn(Vector3 normal, Node target) =>
        (rotateWithTarget, matchGroundNormal) switch
        {
            (true, true) => Quaternion.Between(Vector3.Up, normal) * target.Rotation.YawOnly,
            // This choice is for an upright quad, which it lays down.
            (true, false) => Quaternion.FromAngles(90f, target.Angles.Y, 0f),
            (false, true) => Quaternion.Between(Vector3.Up, normal),
            _ => Quaternion.Identity,
        };

    private Vector3 OffsetOn(Vector3 normal, Node target) =>
        useWorldSpaceOffset
            ? positionOffset
            : target.Right.AlongPlane(normal).Unit * positionOffset.X
                + normal * positionOffset.Y
                + target.Forward.AlongPlane(normal).Unit * positionOffset.Z;
}
