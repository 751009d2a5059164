namespace Ostrevo.Engine;

/// <summary>A rectangle on a screen or a picture, from its top left corner; y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size)
        : this(topLeft.X, topLeft.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => At(new Vector2(0.5f));

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>Larger on every side, or smaller for a negative margin.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    public Rect Moved(Vector2 by) => new(Min + by, Size);

    public Rect Overlap(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one after a transformation.</summary>
    public Rect Through(in Matrix3x2 transform)
    {
        var reach = Vector2.Abs(transform[0]) * Width + Vector2.Abs(transform[1]) * Height;
        return Around(Vector2.Transform(Centre, transform), reach);
    }
}
