namespace Ostrevo.Kits;

/// <summary>
/// A camera that orbits what it follows on a surface of three rings: the vertical axis slides it from the low ring
/// (0) through the middle (0.5) to the high one (1), and the horizontal axis turns it round, in degrees. While
/// recentering is on, the camera drifts back to the middle ring and behind its subject.
/// </summary>
public sealed class FreeLookRig : Component
{
    public Node? Follow
    {
        get => field.Alive;
        set;
    }

    /// <summary>The height of each ring above the subject, and its radius: low, middle, high.</summary>
    public (float Height, float Radius)[] Rings = [(0.4f, 2.6f), (1.6f, 4.2f), (4.2f, 2.8f)];

    /// <summary>The point above the subject that the camera looks at.</summary>
    public float LookHeight = 1.2f;

    public float HorizontalAxis;
    public float VerticalAxis = 0.5f;

    public bool RecenterVertical = true;
    public bool RecenterHeading = true;

    /// <summary>How quickly the axes drift back while recentering, per second.</summary>
    public float RecenterRate = 1.5f;

    protected override int Order => 40;

    /// <summary>Where on its rings the camera stands, for the axes given.</summary>
    public Vector3 PlaceFor(Vector3 subject, float horizontal, float vertical)
    {
        var (height, radius) = RingAt(Maths.Clamp01(vertical));
        return subject + Quaternion.FromYaw(horizontal) * new Vector3(0f, height, -radius);
    }

    protected override void OnLateFrame()
    {
        if (Follow is not { } follow)
            return;
        float catchUp = Maths.Decay(RecenterRate, Clock.Delta);
        if (RecenterVertical)
            VerticalAxis = Maths.Mix(VerticalAxis, 0.5f, catchUp);
        if (RecenterHeading)
            HorizontalAxis += Maths.AngleGap(HorizontalAxis, follow.Angles.Y) * catchUp;
        HorizontalAxis = Maths.Wrap(HorizontalAxis, 360f);
        VerticalAxis = Maths.Clamp01(VerticalAxis);

        Node.Position = PlaceFor(follow.Position, HorizontalAxis, VerticalAxis);
        Node.Face(follow.Position + Vector3.Up * LookHeight);
    }

    private (float Height, float Radius) RingAt(float vertical)
    {
        var (from, to, share) =
            vertical < 0.5f ? (Rings[0], Rings[1], vertical * 2f) : (Rings[1], Rings[2], vertical * 2f - 1f);
        // A curve rather than straight lines between the rings, so the camera does not jolt at the middle.
        share = Maths.Smooth(share);
        return (Maths.Mix(from.Height, to.Height, share), Maths.Mix(from.Radius, to.Radius, share));
    }
}
