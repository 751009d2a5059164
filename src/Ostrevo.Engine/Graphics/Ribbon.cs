namespace Ostrevo.Engine;

/// <summary>A band through points in the world. Light never falls on it, and its texture's height runs along it.</summary>
public abstract class Ribbon : Drawable
{
    public float Width = 0.1f;

    /// <summary>Multiplies the width, from the first point at 0 to the last at 1.</summary>
    public Curve? Taper;

    /// <summary>Multiplies the material's colour, from the first point to the last.</summary>
    public Gradient? Colours;

    /// <summary>Lies level, like paint on a road, instead of facing the camera.</summary>
    public bool Flat;

    /// <summary>The metres after which the texture repeats. At 0 it is stretched over the whole length.</summary>
    public float TileLength;

    public abstract int PointCount { get; }

    public abstract RibbonPoint PointAt(int index);
}

/// <param name="Fraction">Where the point lies on the ribbon's taper and colours.</param>
/// <param name="Joined">Whether the band runs on from here to the next point.</param>
public readonly record struct RibbonPoint(Vector3 Position, float Fraction, bool Joined = true);
