namespace Ostrevo.Engine;

/// <summary>Which part of an <see cref="Image"/> its amount keeps.</summary>
public enum FillFrom
{
    Left,
    Bottom,

    /// <summary>A sector, clockwise from the top.</summary>
    Round,
}

/// <summary>A box of colour or a picture, with rounded corners, a border and a soft shadow as wanted.</summary>
public sealed class Image : Widget
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = 10_000f;

    public Colour Colour = Colour.White;

    /// <summary>Makes a gradient from <see cref="Colour"/> at the top, or on the left.</summary>
    public Colour? FadesTo;
    public bool FadesAcross;

    /// <summary>Multiplied by the colour.</summary>
    public Texture? Texture;

    /// <summary>From a place in the image to a place in the texture, both as fractions.</summary>
    public Matrix3x2 TextureMapping = Matrix3x2.Identity;

    /// <summary>Whether the texture keeps its proportions and is cropped, instead of being stretched.</summary>
    public bool Crops;
    public float Radius;
    public float BorderWidth;
    public Colour BorderColour;

    /// <summary>How far the shadow spreads. It falls a little downwards.</summary>
    public float ShadowSize;
    public Colour ShadowColour;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount = 1f;
    public FillFrom FillFrom;

    /// <summary>Whether it draws nothing but perhaps a shadow: no colour, no border, no amount.</summary>
    internal bool IsBlank => Amount <= 0f || (Colour.A <= 0f && (BorderWidth <= 0f || BorderColour.A <= 0f));

    protected internal override void Draw(Brush brush, Vector2 size)
    {
        var whole = new Rect(default, size);
        float amount = Maths.Clamp01(Amount);
        var area = FillFrom switch
        {
            FillFrom.Left => whole with { Width = size.X * amount },
            FillFrom.Bottom => new Rect(0f, size.Y * (1f - amount), size.X, size.Y * amount),
            _ => whole,
        };
        if (area.IsEmpty || amount == 0f)
            return;
        if (ShadowSize > 0f)
            brush.Shadow(area.Moved(new Vector2(0f, ShadowSize / 4f)), Radius, ShadowSize, ShadowColour);
        if (FillFrom != FillFrom.Round || amount == 1f)
        {
            DrawFace(brush, area, size);
            return;
        }

        // A sector can only be cut out up to half a turn at a time.
        for (float from = 0f; from < amount; from += 0.5f)
        {
            brush.BeginSector(whole.Centre, from, MathF.Min(from + 0.5f, amount));
            DrawFace(brush, area, size);
            brush.EndSector();
        }
    }

    private void DrawFace(Brush brush, Rect area, Vector2 size)
    {
        var tint = brush.Tinted(Colour);
        var shading = new Shading(tint)
        {
            FadesTo = FadesTo is { } end ? brush.Tinted(end) : tint,
            FadeRate = FadesAcross ? new Vector2(1f / size.X, 0f) : new Vector2(0f, 1f / size.Y),
            Texture = Texture,
            Mapping = Matrix3x2.CreateScale(Vector2.One / size) * Cropping(size) * TextureMapping,
        };
        if (shading.Colour.A > 0f || shading.FadesTo.A > 0f)
            brush.Box(area, Radius, shading);
        if (BorderWidth > 0f)
            brush.Border(area, Radius, BorderWidth, BorderColour);
    }

    private Matrix3x2 Cropping(Vector2 size)
    {
        if (!Crops || Texture is null)
            return Matrix3x2.Identity;
        var shown = size / new Vector2(Texture.Width, Texture.Height);
        return Matrix3x2.CreateScale(shown / MathF.Max(shown.X, shown.Y), Anchor.Centre);
    }
}
