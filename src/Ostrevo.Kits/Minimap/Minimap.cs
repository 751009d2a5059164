namespace Ostrevo.Kits;

/// <summary>A round map about a target, turned so that up is where the camera looks. It zooms out with speed.</summary>
public sealed class Minimap : Widget
{
    private const float RimInset = 6f;

    public Node Target;

    /// <summary>The image behind this widget, whose texture shows <see cref="Area"/> with north up.</summary>
    public Image Land;
    public Bounds Area;

    /// <summary>Points up. It is turned the way that the target faces.</summary>
    public Node Arrow;
    public Texture NorthMark;

    /// <summary>The metres from the middle to the rim, standing still.</summary>
    public float Range = 75f;

    private float reach;
    private float yaw;

    // After the cameras have moved.
    protected override int Order => 200;

    protected override void OnLateFrame()
    {
        // A driver hangs under his car.
        float speed = Target.Root.Find<Body>()?.Speed ?? 0f;
        float wanted = Range * Maths.Mix(1f, 1.9f, Maths.Fraction(8f, 34f, speed));
        reach = reach == 0f ? wanted : Maths.Mix(reach, wanted, Maths.Decay(1.2f, Clock.RealDelta));
        yaw = (Camera.Shown?.Node ?? Target).Forward.Heading;
        Arrow.LocalAngles = new Vector3(0f, 0f, yaw - Target.Forward.Heading);

        var centre = Target.DrawnPose.Position;
        Land.TextureMapping =
            Matrix3x2.CreateTranslation(-0.5f, -0.5f)
            * Matrix3x2.CreateScale(2f * reach)
            * Matrix3x2.CreateRotation(Maths.Radians(yaw))
            * Matrix3x2.CreateTranslation(centre.X - Area.Min.X, Area.Max.Z - centre.Z)
            * Matrix3x2.CreateScale(1f / Area.Size.X, 1f / Area.Size.Z);
    }

    /// <summary>Where a point of the world lies from the map's middle, with y down and the rim at 1.</summary>
    public Vector2 Locate(Vector3 point)
    {
        var seen = Quaternion.FromYaw(-yaw) * (point - Target.DrawnPose.Position) / reach;
        return new Vector2(seen.X, -seen.Z);
    }

    protected override void Draw(Brush brush, Vector2 size)
    {
        if (reach == 0f)
            return;
        var (middle, radius) = (size / 2f, size.X / 2f);
        var marks = MapMark.All;
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i] is MinimapRoute route)
                DrawRoute(brush, route, middle);
        }
        Stamp(NorthMark, Locate(Target.DrawnPose.Position + Vector3.Forward * reach), 30f);
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i] is not MinimapIcon icon)
                continue;
            var place = Locate(icon.Node.Position);
            if (icon.ClingsToEdge || place.Length() <= 1f)
                Stamp(icon.Picture, place / MathF.Max(place.Length(), 1f), icon.Size);
        }

        void Stamp(Texture picture, Vector2 place, float width) =>
            brush.Picture(Rect.Around(middle + place * radius, new Vector2(width)), picture, Colour.White);
    }

    private void DrawRoute(Brush brush, MinimapRoute route, Vector2 middle)
    {
        float rim = 1f - RimInset / middle.X;
        for (int i = 1; i < route.Points.Count; i++)
        {
            var (from, to) = (Locate(route.Points[i - 1]), Locate(route.Points[i]));
            if (!CutToCircle(ref from, ref to, rim))
                continue;
            brush.Line(middle + from * middle.X, middle + to * middle.X, route.Width, route.Colour);
            brush.Circle(middle + to * middle.X, route.Width / 2f, route.Colour);
        }
    }

    private static bool CutToCircle(ref Vector2 from, ref Vector2 to, float radius)
    {
        var way = to - from;
        float nearest = -Vector2.Dot(from, way) / way.LengthSquared();
        float half = MathF.Sqrt((radius * radius - (from + way * nearest).LengthSquared()) / way.LengthSquared());
        var (enters, leaves) = (MathF.Max(nearest - half, 0f), MathF.Min(nearest + half, 1f));
        (from, to) = (from + way * enters, from + way * leaves);

        // A line that misses the circle, or has no length, gives no numbers, and fails this too.
        return enters < leaves;
    }
}
