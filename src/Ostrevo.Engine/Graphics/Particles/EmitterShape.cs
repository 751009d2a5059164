namespace Ostrevo.Engine;

/// <summary>Where particles are born in their emitter's space, and which way they set off.</summary>
public readonly record struct EmitterShape
{
    private enum Form
    {
        Sphere,
        Cone,
        Ring,
        Box,
    }

    private Form Kind { get; init; }

    private Vector3 Extent { get; init; }

    private Vector3 Axis { get; init; }

    private float Degrees { get; init; }

    /// <summary>Inside a ball, flying outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new() { Extent = new Vector3(radius) };

    /// <summary>On a disc, flying up to <paramref name="degrees"/> off an axis.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0f) =>
        new()
        {
            Kind = Form.Cone,
            Axis = axis.Unit,
            Degrees = degrees,
            Extent = new Vector3(radius),
        };

    /// <summary>On a circle round the up axis, flying outwards.</summary>
    public static EmitterShape Ring(float radius) => new() { Kind = Form.Ring, Extent = new Vector3(radius) };

    /// <summary>Inside a box, all flying one way.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) =>
        new()
        {
            Kind = Form.Box,
            Extent = size / 2f,
            Axis = direction.Unit,
        };

    internal (Vector3 Position, Vector3 Direction) Roll(Dice dice)
    {
        var point = dice.InSphere();
        switch (Kind)
        {
            case Form.Cone:
                var aside = point.AlongPlane(Axis);
                var (sine, cosine) = MathF.SinCos(Maths.Radians(Degrees) * aside.Length());
                return (aside * Extent, Axis * cosine + aside.Unit * sine);
            case Form.Ring:
                return (point.Flat.Unit * Extent, point.Flat.Unit);
            case Form.Box:
                return (
                    new Vector3(dice.Between(-1f, 1f), dice.Between(-1f, 1f), dice.Between(-1f, 1f)) * Extent,
                    Axis
                );
            default:
                return (point * Extent, point.Unit);
        }
    }
}
