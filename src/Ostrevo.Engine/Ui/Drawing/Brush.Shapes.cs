/*
 * Turns shapes into triangles by tracing outlines as loops of vertices. Trace makes a new loop and
 * keeps the one before; FillLoop covers the inside of the newest, and JoinLoops fills the strip
 * between the two, so loops must be traced in order and have equally many vertices. Edges are
 * smoothed by fading from full strength half a pixel inside to none half a pixel outside. Begin
 * must have set the transform, opacity and pixel size first.
 */
namespace Ostrevo.Engine;

public sealed partial class Brush
{
    // In pixels. A smaller shadow looks as smooth with half the loops.
    private const float SmallShadow = 12f;

    // At the lowest quality a corner has this share of its usual steps: it strays from the true curve by a pixel at
    // most, and the interface costs a third fewer triangles.
    private const float LowCornerSteps = 0.6f;

    // A shadow's strength on loops from well inside its shape to well outside.
    private static readonly float[] ShadowFalloff = [1f, 0.85f, 0.4f, 0.1f, 0f];

    private List<UiVertex> loop = [];
    private List<UiVertex> lastLoop = [];

    public void Box(Rect area, Colour colour, float radius = 0f) => Box(area, radius, new Shading(colour));

    /// <summary>
    /// The fade is 0 at the top edge and 1 at the bottom: in an area 40 high the rate is 0.025, so
    /// a point 10 down is a quarter of the way.
    /// </summary>
    public void Gradient(Rect area, Colour top, Colour bottom) =>
        Box(
            area,
            0f,
            new Shading(top)
            {
                FadesTo = bottom,
                FadeStart = area.Min,
                FadeRate = new Vector2(0f, 1f / area.Height),
            }
        );

    public void Circle(Vector2 centre, float radius, Colour colour) =>
        Box(Rect.Around(centre, new Vector2(2f * radius)), colour, radius);

    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var (whole, along) = (transform, to - from);
        // The leftmost matrix applies first, so the line can be drawn as a box along the x axis
        // from the origin. The old transform must be put back afterwards.
        transform = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from) * whole;
        // Length 10 and width 4 give a box from (-2, -2) to (12, 2) with radius 2, hence round
        // ends. A line of no length becomes a dot.
        Box(new Rect(0f, 0f, along.Length(), 0f).Grown(width / 2f), colour, width / 2f);
        transform = whole;
    }

    /// <summary>Fills a shape whose corners can all be seen from its first one.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Colour colour)
    {
        // Only the sign matters: it tells which way round the corners go. For (0, 0), (1, 0), (1,
        // 1), (0, 1) the sum is 2 and Outward points out of the shape; in the other order it
        // points inwards, and the negative sign turns the growth back.
        float area = 0f;
        for (int i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        Trace(corners, -MathF.Sign(area) * Pixel / 2f, new Shading(colour), 1f);
        for (int i = 2; i < loop.Count; i++)
            Triangles.Triangle(loop[0], loop[i - 1], loop[i]);
        Trace(corners, MathF.Sign(area) * Pixel / 2f, new Shading(colour), 0f);
        JoinLoops();
    }

    /// <summary>A line just inside a box's edge.</summary>
    public void Border(Rect area, float radius, float width, Colour colour)
    {
        var (box, shading) = (Rounded(area, radius), new Shading(colour));
        width = MathF.Max(MathF.Round(width / Pixel), 1f) * Pixel;
        Trace(box, Pixel / 2f, shading, 0f);
        Band(box, -Pixel / 2f, shading, 1f);
        // Three pixels wide, the loops lie at 0.5, -0.5, -2.5 and -3.5 pixels. At one pixel the
        // third would fall on the second, so it is left out.
        if (width > Pixel)
            Band(box, Pixel / 2f - width, shading, 1f);
        Band(box, -Pixel / 2f - width, shading, 0f);
    }

    internal void Box(Rect area, float radius, in Shading shading)
    {
        var box = Rounded(area, radius);
        // Rounded has put such a box on whole pixels, so it needs no fringe.
        bool sharp = box.Radius == 0f && IsUpright;
        Trace(box, sharp ? 0f : -Pixel / 2f, shading, 1f);
        FillLoop();
        if (!sharp)
            Band(box, Pixel / 2f, shading, 0f);
    }

    internal void Shadow(Rect area, float radius, float size, Colour colour)
    {
        var (box, shading) = (Rounded(area, MathF.Max(radius, size / 2f)), new Shading(colour));

        // The middle is left out: it lies behind the shape.
        Trace(box, -size / 2f, shading, ShadowFalloff[0]);
        // At the lowest quality one band from full to none has to do, which is a third of the triangles.
        int stride =
            Display.Quality == Display.QualityLevels - 1 ? ShadowFalloff.Length - 1
            : size / Pixel < SmallShadow ? 2
            : 1;
        // The five loops lie at -0.5, -0.125, 0.25, 0.625 and 1 times the size. A stride must
        // divide 4, or the last loop, with strength 0, is missed and the shadow ends in a hard
        // edge.
        for (int i = stride; i < ShadowFalloff.Length; i += stride)
            Band(box, size * (1.5f * i / (ShadowFalloff.Length - 1) - 0.5f), shading, ShadowFalloff[i]);
    }

    private (Rect Area, float Radius) Rounded(Rect area, float radius)
    {
        // Straight edges stay sharp on whole pixels.
        if (IsUpright && Matrix3x2.Invert(transform, out var inverse))
        {
            var pixels = area.Through(transform);
            // Both ends are rounded, not the length, so boxes that share an edge still meet: 10.3
            // to 12.6 becomes 10 to 13. The minimum of one pixel keeps thin boxes visible.
            var size = Vector2.Max(Vector2.Round(pixels.Max) - Vector2.Round(pixels.Min), Vector2.One);
            area = new Rect(Vector2.Round(pixels.Min), size).Through(inverse);
        }
        return (area, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2f));
    }

    private void Band((Rect, float) box, float grown, in Shading shading, float strength)
    {
        Trace(box, grown, shading, strength);
        JoinLoops();
    }

    private void Trace((Rect Area, float Radius) box, float grown, in Shading shading, float strength)
    {
        BeginLoop(shading);
        float density = Display.Quality == Display.QualityLevels - 1 ? LowCornerSteps : 1f;
        // Counted from the box's own radius, not the grown one, so that all loops of a box match
        // in JoinLoops. A radius of 16 pixels gives 5 steps, thus 24 vertices, or 3 steps at the
        // lowest quality.
        int steps = box.Radius == 0f ? 0 : 1 + (int)(density * MathF.Sqrt(box.Radius / Pixel));
        float radius = steps == 0 ? 0f : MathF.Max(box.Radius + grown, 0f);
        // The arc centres stay put while the radius absorbs the growth; once the radius reaches
        // zero, the centres themselves move in.
        var inner = box.Area.Grown(grown - radius);
        // Ordered to match the quarter turns below, which start at the right and go on to the
        // bottom, as y is down.
        ReadOnlySpan<Vector2> centres = [inner.Max, inner.At(Anchor.BottomLeft), inner.Min, inner.At(Anchor.TopRight)];
        for (int corner = 0; corner < centres.Length; corner++)
        {
            for (int step = 0; step <= steps; step++)
            {
                var (y, x) = MathF.SinCos((corner + (float)step / Math.Max(steps, 1)) * MathF.PI / 2f);
                AddToLoop(centres[corner] + new Vector2(x, y) * radius, shading, strength);
            }
        }
    }

    private void Trace(ReadOnlySpan<Vector2> corners, float grown, in Shading shading, float strength)
    {
        BeginLoop(shading);
        for (int i = 0; i < corners.Length; i++)
        {
            var before = Outward(corners[Maths.Wrap(i - 1, corners.Length)], corners[i]);
            var after = Outward(corners[i], corners[(i + 1) % corners.Length]);
            // Moves the corner so that both its edges shift by the growth: at a right angle the
            // mitre is 1.41 long. The floor of 0.25 stops a sharp corner from shooting out further
            // than about 2.83 times the growth.
            var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.25f);
            AddToLoop(corners[i] + mitre * grown, shading, strength);
        }

        static Vector2 Outward(Vector2 from, Vector2 to) =>
            new Vector3(to.Y - from.Y, from.X - to.X, 0f).Unit.AsVector2();
    }

    private void BeginLoop(in Shading shading)
    {
        Triangles.Texture = shading.Texture ?? Atlas.Texture;
        (loop, lastLoop) = (lastLoop, loop);
        // After the swap this list holds the loop before last, which nothing needs any more.
        loop.Clear();
    }

    private void AddToLoop(Vector2 point, in Shading shading, float strength)
    {
        // Without a fade the rate is zero, and so is the share of the second colour.
        var colour = shading.Colour.Mix(shading.FadesTo, Vector2.Dot(point - shading.FadeStart, shading.FadeRate));
        var uv = shading.Texture is null ? GlyphAtlas.Solid : Vector2.Transform(point, shading.Mapping);
        var channels = colour.WithAlpha(colour.A * strength * opacity).ToVector();
        loop.Add(new UiVertex(Vector2.Transform(point, transform), uv, channels));
    }

    // Cutting off ever larger corners avoids a fan's long slivers, which are slow without a graphics card.
    private void FillLoop()
    {
        // Eight vertices give (0, 1, 2), (2, 3, 4), (4, 5, 6), (6, 7, 0), then (0, 2, 4), (4, 6,
        // 0). This relies on a convex outline.
        for (int stride = 1; 2 * stride < loop.Count; stride *= 2)
        {
            for (int i = 0; i + stride < loop.Count; i += 2 * stride)
                Triangles.Triangle(loop[i], loop[i + stride], loop[i + 2 * stride < loop.Count ? i + 2 * stride : 0]);
        }
    }

    private void JoinLoops()
    {
        // Starting from the last vertex closes the ring.
        for (int i = 0, before = loop.Count - 1; i < loop.Count; before = i++)
            Triangles.Quad(lastLoop[before], loop[before], loop[i], lastLoop[i]);
    }
}
