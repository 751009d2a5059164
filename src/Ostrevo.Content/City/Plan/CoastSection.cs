namespace Ostrevo.Content;

/// <summary>A cut from the coast road out to the seabed.</summary>
/// <param name="Road">On the road's centre line.</param>
/// <param name="Steps">Distances from the road (x) and heights (y): kerb, promenade's edge, three of land, seabed.</param>
/// <param name="Sandiness">From 0, grass and rock, to 1, beach.</param>
public sealed record CoastSection(
    Vector3 Road,
    Vector3 Outwards,
    Vector2[] Steps,
    float WaterLevel,
    float Sandiness,
    bool IsQuay
)
{
    public Vector3[] Profile { get; } = Array.ConvertAll(Steps, step => Road + Outwards * step.X + Vector3.Up * step.Y);

    /// <summary>How far from the road the water begins.</summary>
    public float Waterline
    {
        get
        {
            int dry = Array.FindLastIndex(Steps, step => step.Y >= WaterLevel - 0.001f);
            var (above, below) = (Steps[dry], Steps[dry + 1]);
            return Maths.Mix(above.X, below.X, Maths.Fraction(above.Y, below.Y, WaterLevel));
        }
    }

    public Vector3 At(float distance, float height) => Road + Outwards * distance + Vector3.Up * height;

    public float HeightAt(float distance)
    {
        int inner = Math.Clamp(Array.FindLastIndex(Steps, step => step.X <= distance), 0, Steps.Length - 2);
        var (near, far) = (Steps[inner], Steps[inner + 1]);
        return Maths.Mix(near.Y, far.Y, Maths.Fraction(near.X, far.X, distance));
    }
}
