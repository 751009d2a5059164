namespace Ostrevo.Content;

/// <summary>A closed line, such as a running track, measured along its length from its first point.</summary>
internal sealed class RaceTrack
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public RaceTrack(IReadOnlyList<Vector3> loop)
    {
        points = [.. loop, loop[0]];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point so far along, moved sideways: positive is to the right of the way round.</summary>
    public Vector3 At(float distance, float right) => On(distance) + Right(distance) * right;

    public float HeadingAt(float distance) => Way(distance).Heading;

    /// <summary>Points every two metres along a lane, from one distance to another, round and round.</summary>
    public Vector3[] Lane(float right, float from, float to)
    {
        int steps = (int)MathF.Ceiling((to - from) / 2f);
        return [.. Enumerable.Range(0, steps + 1).Select(i => At(float.Lerp(from, to, (float)i / steps), right))];
    }

    private Vector3 On(float distance)
    {
        distance = Maths.Wrap(distance, Length);
        int after = Math.Clamp(Array.FindIndex(distances, each => each > distance), 1, points.Length - 1);
        float span = distances[after] - distances[after - 1];
        return Vector3.Lerp(
            points[after - 1],
            points[after],
            span > 0f ? (distance - distances[after - 1]) / span : 0f
        );
    }

    private Vector3 Way(float distance) => (On(distance + 1f) - On(distance - 1f)).Flat.Unit;

    private Vector3 Right(float distance) => Way(distance) is var way ? new Vector3(way.Z, 0f, -way.X) : default;
}
