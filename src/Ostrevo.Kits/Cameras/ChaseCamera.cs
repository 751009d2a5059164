namespace Ostrevo.Kits;

/// <summary>
/// Rides on a vehicle and swings in behind it, with its eye as a child. It glides over from whichever camera was shown
/// before, and stays where it is when the vehicle is gone.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float RestingFieldOfView = 55f;
    private const float GlideSeconds = 0.7f;

    /// <summary>More than the radius with which the camera keeps out of walls.</summary>
    private const float RoofClearance = 0.4f;

    public Camera Eye;

    /// <summary>When not set, it follows the car being driven.</summary>
    public Body? Target;

    /// <summary>Behind and above the vehicle's middle, standing still.</summary>
    public float Distance = 5.6f;
    public float Height = 1.8f;

    /// <summary>The degrees by which it looks down.</summary>
    public float Tilt = 9f;
    public float MaxFieldOfView = 65f;

    /// <summary>In metres a second: where the view is at its widest.</summary>
    public float FullSpeed = 34f;

    private Pose handedOver;
    private float glide;
    private float yaw;
    private float height;
    private Vector3 middle;
    private bool placed;

    protected override void OnEnable()
    {
        Eye.Enabled = false;
        (handedOver, glide) = Camera.Shown is { } before ? (before.Node.Pose, 0f) : (default, 1f);
        (Eye.Enabled, Eye.FieldOfView, placed) = (true, RestingFieldOfView, false);
    }

    // After the vehicle has been set down.
    protected override int Order => 50;

    protected override void OnLateFrame()
    {
        if ((Target ?? DrivableCar.Current?.Body) is not { } body)
            return;
        var pose = body.Node.DrawnPose;
        var nose = (pose.Rotation * Vector3.Forward).Flat;
        if (!placed)
        {
            (yaw, height, middle, placed) = (nose.Heading, pose.Position.Y, MiddleOf(body), true);
            KeepWallsOverTheRoof(body);
        }

        // Looking partly along the course keeps the road in view in a drift.
        var course = Vector3.Dot(body.Velocity, nose) > 0f ? body.Velocity.Flat / FullSpeed : default;
        yaw += Maths.AngleGap(yaw, (nose + course).Heading) * Maths.Decay(6f, Clock.Delta);
        height = Maths.Mix(height, pose.Position.Y, Maths.Decay(9f, Clock.Delta));
        Node.Pose = new Pose((pose.Position with { Y = height }) + middle, yaw);

        float pace = Maths.Clamp01(body.Speed / FullSpeed);
        float wanted = Maths.Mix(RestingFieldOfView, MaxFieldOfView, pace * pace);
        Eye.FieldOfView = Maths.Mix(Eye.FieldOfView, wanted, Maths.Decay(2.5f, Clock.Delta));

        // A taller vehicle needs more room, and a wider view less.
        float room = 1.15f + 0.4f * middle.Y - (Eye.FieldOfView - RestingFieldOfView) / 150f;
        Eye.Node.LocalPose = new Pose(new Vector3(0f, Height, -Distance * room), Quaternion.FromAngles(Tilt, 0f, 0f));
        glide += Clock.RealDelta / GlideSeconds;
        if (glide < 1f)
            Eye.Node.Pose = Pose.Lerp(handedOver, Eye.Node.Pose, Maths.Smooth(glide));
    }

    /// <summary>
    /// A camera that is pulled in towards the vehicle's middle would end up inside it. From above the roof it can come
    /// in close over the vehicle and still stay out of it.
    /// </summary>
    private void KeepWallsOverTheRoof(Body body)
    {
        if (Eye.Node.Find<WallAvoidance>() is not { } walls)
            return;
        float roof = body
            .Node.FindAllBelow<Collider>()
            .Where(collider => collider is { IsTrigger: false, Enabled: true } && collider.Body == body)
            .Select(collider => collider.Bounds.Max.Y)
            .DefaultIfEmpty(body.Node.Position.Y)
            .Max();
        walls.SubjectHeight = roof - body.Node.Position.Y - middle.Y + RoofClearance;
    }

    private static Vector3 MiddleOf(Body body) =>
        Vector3.Up * (body.Node.FindBelow<Collider>()?.Bounds.Centre.Y - body.Node.Position.Y ?? 0f);
}
