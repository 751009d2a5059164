namespace Ostrevo.Engine;

public sealed partial class NavigationAgent
{
    // How far ahead another agent is given way to, and how much room is left in passing.
    private const float Courtesy = 2.5f;
    private const float Elbow = 0.2f;

    /// <summary>The direction to walk in: along the path or its bypass, bent away from other agents.</summary>
    private Vector2 Steer(float pathLeft)
    {
        var aim = IsBypassing ? bypass[bypassCorner] : path[corner];
        var heading = Plan.Of((aim - Here.Position).Flat.Unit);

        var swerve = Vector2.Zero;
        foreach (var other in Pathfinding.Agents)
        {
            if (other != this && other.spot is { } theirs)
                swerve += GiveWay(theirs.Position - Here.Position, other.Radius, heading, pathLeft);
        }
        return Plan.Of(Plan.Raise(heading + swerve).Unit);
    }

    private Vector2 GiveWay(Vector3 offset, float theirRadius, Vector2 heading, float pathLeft)
    {
        if (offset.LengthSquared() > Courtesy * Courtesy)
            return Vector2.Zero;
        float room = Radius + theirRadius + Elbow;
        float ahead = Vector2.Dot(Plan.Of(offset), heading);
        float toTheLeft = Plan.Cross(heading, Plan.Of(offset));
        if (ahead < -Radius || ahead > pathLeft || MathF.Abs(toTheLeft) > room)
            return Vector2.Zero;

        // Two who meet head on both keep right.
        float side = toTheLeft > -Arrived ? 1f : -1f;
        float urgency = 2f * (room - MathF.Abs(toTheLeft)) / MathF.Max(ahead, Radius);
        return Plan.RightOf(heading) * (side * urgency);
    }

    /// <summary>Where a step ends if it may slide along obstacles, or leave one, but go no deeper into any.</summary>
    private Vector2 KeepOutOfObstacles(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in Pathfinding.Obstacles)
        {
            if (!obstacle.Blockage.IsNear(Here.Position, 2f * Radius) || obstacle.Node == Node)
                continue;

            // Less than the radius, so that a place right beside a car can still be reached.
            var blockage = obstacle.Blockage.Grown(Radius / 2f);
            var outwards = blockage.Expel(to) - to;
            float deeper = outwards.Length() - Vector2.Distance(blockage.Expel(from), from);
            if (deeper > 0f)
                to += outwards * (deeper / outwards.Length());
        }
        return to;
    }
}
