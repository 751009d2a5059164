namespace Ostrevo.Engine;

/// <summary>What a widget draws with, in its own lengths. Edges are smoothed by a fringe one pixel wide.</summary>
public sealed partial class Brush
{
    // Text is rasterised no larger than this many pixels; beyond, it is stretched.
    private const float LargestLetter = 256f;

    private Matrix3x2 transform;
    private float opacity;
    private Colour tint;

    internal Brush() { }

    internal TriangleList Triangles { get; } = new();

    internal GlyphAtlas Atlas { get; } = new();

    /// <summary>The widget's lengths to one pixel of the window.</summary>
    private float Pixel { get; set; }

    private bool IsUpright => transform is { M12: 0f, M21: 0f, M11: > 0f, M22: > 0f };

    public void Picture(Rect area, Texture texture, Colour colour)
    {
        Triangles.Texture = texture;
        Sprite(area, transform, new Rect(0f, 0f, 1f, 1f), colour);
    }

    /// <summary>
    /// A picture that is wholly clear inside an ellipse about its middle, <paramref name="clear"/> times its half-size
    /// across, which is left undrawn: a glow round the edge of the screen costs only the pixels that it colours.
    /// </summary>
    public void PictureAround(Rect area, Texture texture, Colour colour, float clear)
    {
        // A multiple of eight puts a spoke through each corner of the area, so that no outer edge cuts one off.
        const int spokes = 16;
        Triangles.Texture = texture;
        var channels = colour.WithAlpha(colour.A * opacity).ToVector();
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            var (from, to) = (Spoke(spoke), Spoke(spoke + 1));
            Triangles.Quad(At(from * clear), At(OnEdge(from)), At(OnEdge(to)), At(to * clear));
        }

        static Vector2 Spoke(int spoke)
        {
            var (y, x) = MathF.SinCos(spoke * MathF.Tau / spokes);
            return new Vector2(x, y);
        }

        static Vector2 OnEdge(Vector2 spoke) => spoke / MathF.Max(MathF.Abs(spoke.X), MathF.Abs(spoke.Y));

        // From the middle, in halves of the area.
        UiVertex At(Vector2 point)
        {
            var uv = (point + Vector2.One) / 2f;
            return new UiVertex(Vector2.Transform(area.At(uv), transform), uv, channels);
        }
    }

    internal void Begin(in Placement place, Colour controlTint)
    {
        (transform, opacity, tint) = (place.Transform, place.Opacity, controlTint);
        Pixel = 1f / MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        var (min, max) = (place.Clip.Min, place.Clip.Max);
        Triangles.Edges.Clear();
        if (place.Clip != new Rect(default, Display.Size))
            Triangles.Edges.AddRange(
                new(1f, 0f, -min.X),
                new(-1f, 0f, max.X),
                new(0f, 1f, -min.Y),
                new(0f, -1f, max.Y)
            );
    }

    /// <summary>A colour as the state of the widget's control changes it.</summary>
    internal Colour Tinted(Colour colour) => colour.Mix(tint, tint.A).WithAlpha(colour.A + (1f - colour.A) * tint.A);

    /// <summary>Keeps only a sector of at most half a turn. Turns count clockwise from the top.</summary>
    internal void BeginSector(Vector2 centre, float fromTurn, float toTurn)
    {
        var apex = Vector2.Transform(centre, transform);
        foreach (float turn in (ReadOnlySpan<float>)[fromTurn, toTurn + 0.5f])
        {
            var (y, x) = MathF.SinCos(turn * MathF.Tau);
            var inward = Vector2.TransformNormal(new Vector2(x, y), transform);
            Triangles.Edges.Add(new Vector3(inward, -Vector2.Dot(inward, apex)));
        }
    }

    internal void EndSector() => Triangles.Edges.RemoveRange(Triangles.Edges.Count - 2, 2);

    /// <summary>Draws letters or, <paramref name="swollen"/> and in one colour, what lies behind them.</summary>
    internal void Letters(ReadOnlySpan<Letter> letters, float size, Vector2 offset, Colour colour, bool swollen)
    {
        // Text at rest is matched to the pixels. Text that grows or turns is stretched from one of a few sizes.
        float pixels = size / Pixel;
        bool crisp = IsUpright && MathF.Abs(Canvas.ScreenScale * Pixel - 1f) < 0.002f && pixels <= LargestLetter;
        float raster = crisp
            ? size * Canvas.ScreenScale
            : Math.Clamp(MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(pixels)) / 2f), 8f, LargestLetter);
        Triangles.Texture = Atlas.Texture;
        foreach (var letter in letters)
        {
            var place =
                Matrix3x2.CreateScale(size / raster) * Matrix3x2.CreateTranslation(letter.Pen + offset) * transform;
            int phase = 0;
            if (crisp)
            {
                phase = (int)(Maths.Wrap(place.M31, 1f) * GlyphAtlas.Phases);
                place = Matrix3x2.CreateTranslation(MathF.Floor(place.M31), MathF.Round(place.M32));
            }
            var (area, uv) = Atlas.Find(letter.Glyph, raster, phase, swollen);
            if (!area.IsEmpty)
                Sprite(area, place, uv, swollen ? colour : letter.Colour?.WithAlpha(colour.A) ?? colour);
        }
    }

    private void Sprite(Rect area, Matrix3x2 place, Rect uv, Colour colour)
    {
        var channels = colour.WithAlpha(colour.A * opacity).ToVector();
        Triangles.Quad(At(Anchor.TopLeft), At(Anchor.TopRight), At(Anchor.BottomRight), At(Anchor.BottomLeft));

        UiVertex At(Vector2 corner) => new(Vector2.Transform(area.At(corner), place), uv.At(corner), channels);
    }
}
