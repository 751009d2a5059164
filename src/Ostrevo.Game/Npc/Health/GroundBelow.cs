namespace Ostrevo.Game;

internal static class GroundBelow
{
    /// <summary>All that a person can stand or lie on.</summary>
    public static readonly LayerMask Floors = LayerMask.Of(
        Layers.Default,
        Layers.Ground,
        Layers.Props,
        Layers.Cars,
        Layers.TakenCar,
        Layers.ChaseCars
    );

    /// <summary>The floor under a point, and never a place below the streets.</summary>
    public static Vector3 Of(Vector3 point) =>
        point with
        {
            Y = Physics.Ray(point, Vector3.Down, out var hit, layers: Floors) ? MathF.Max(hit.Point.Y, 0f) : 0f,
        };
}
