namespace Ostrevo.Game;

/// <summary>When the steps of getting into and out of a car count as done.</summary>
internal static class Arrivals
{
    public static bool Reached(this Quaternion rotation, Quaternion goal) =>
        MathF.Abs(Quaternion.Dot(rotation, goal)) > 0.999999f;

    /// <summary>Moves a node towards a place for one frame, and says whether it is there.</summary>
    public static bool SlideTo(this Node node, Node place, float speed)
    {
        bool arrives = Vector3.Distance(node.Position, place.Position) <= speed * Clock.Delta;
        node.Position = node.Position.Approach(place.Position, speed * Clock.Delta);
        return arrives;
    }

    /// <summary>Turns a node to face as a place does for one frame, and says whether it does.</summary>
    public static bool TurnLike(this Node node, Node place, float degreesPerSecond)
    {
        node.Rotation = node.Rotation.Approach(place.Rotation, degreesPerSecond * Clock.Delta);
        return node.Rotation.Reached(place.Rotation);
    }
}
