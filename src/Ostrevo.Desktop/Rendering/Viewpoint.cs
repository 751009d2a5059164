namespace Ostrevo.Desktop;

/// <summary>What one camera can see in this frame.</summary>
internal sealed class Viewpoint
{
    private readonly Plane[] sides = new Plane[5];

    public Camera Camera { get; private set; }

    public Pose Pose { get; private set; }

    public Vector3 Eye => Pose.Position;

    /// <summary>How far the camera sees at the present quality level.</summary>
    public float Far { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>A texture's rows run downwards and a framebuffer's upwards, so a camera's target is drawn flipped.</summary>
    public bool UpsideDown => Camera.Target is not null;

    /// <summary>The picture's height in metres, one metre ahead.</summary>
    public float Spread => 2f * MathF.Tan(Maths.Radians(Math.Clamp(Camera.FieldOfView, 1f, 175f) / 2f));

    public void Aim(Camera camera, float aspect)
    {
        (Camera, Pose) = (camera, camera.Node.DrawnPose);
        float near = camera.Near;
        float far = Far = MathF.Max(camera.Far * QualityLevel.Current.Sight, near * 2f);
        var projection = new Matrix4x4
        {
            M11 = 2f / (Spread * aspect),
            M22 = (UpsideDown ? -2f : 2f) / Spread,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        ViewProjection = Pose.Inverted.ToMatrix() * projection;

        var columns = Matrix4x4.Transpose(ViewProjection);
        sides[0] = new Plane(columns.W + columns.X);
        sides[1] = new Plane(columns.W - columns.X);
        sides[2] = new Plane(columns.W + columns.Y);
        sides[3] = new Plane(columns.W - columns.Y);
        sides[4] = new Plane(columns.W + columns.Z);
    }

    /// <summary>What the depth test compares for something this far ahead.</summary>
    public float DepthAt(float distance)
    {
        var projected = Vector4.Transform(Pose.ToWorld(Vector3.Forward * distance), ViewProjection);
        return projected.Z / projected.W;
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.Nearest(Eye));

    public bool Sees(Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2f);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), half) < 0f)
                return false;
        }
        return true;
    }
}
