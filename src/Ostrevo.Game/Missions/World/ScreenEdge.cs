namespace Ostrevo.Game;

/// <summary>Where the screen markers go when what they point at is out of view.</summary>
public static class ScreenEdge
{
    /// <summary>Where a line from the centre of a box, of the given half size, towards a point meets its edge.</summary>
    public static Vector2 Point(Vector2 fromCentre, Vector2 bounds)
    {
        float angle = MathF.Atan2(fromCentre.Y, fromCentre.X) - MathF.PI / 2f;
        float cos = MathF.Cos(angle);
        float sin = -MathF.Sin(angle);
        float n = cos / sin;
        float y = cos > 0f ? bounds.Y : -bounds.Y;
        float x = y / n;
        if (x > bounds.X)
            (x, y) = (bounds.X, bounds.X * n);
        else if (x < -bounds.X)
            (x, y) = (-bounds.X, -bounds.X * n);
        return new Vector2(x, y);
    }
}
