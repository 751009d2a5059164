namespace Ostrevo.Content;

/// <summary>A straight two-way stretch between two of <see cref="CityPlan.Junctions"/>, given by their indices.</summary>
public sealed record Road(int From, int To, float HalfWidth)
{
    public Vector3 Start => CityPlan.Junctions[From];

    public Vector3 End => CityPlan.Junctions[To];

    public float Length => Vector3.Distance(Start, End);

    /// <summary>The nearest point of the centre line.</summary>
    public Vector3 Nearest(Vector3 point) =>
        Start.Mix(End, Vector3.Dot(point - Start, End - Start) / Vector3.DistanceSquared(Start, End));
}
