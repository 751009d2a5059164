namespace Ostrevo.Engine;

/// <summary>Something that comes and goes, which agents walk round. It leaves the mesh and path queries alone.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>The middle of the box, in the node's space.</summary>
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    /// <summary>The shape of a person, whose outline does not turn with the node.</summary>
    public bool IsCapsule;

    private long measuredAt = -1;

    /// <summary>Where it stands in this frame.</summary>
    internal Blockage Blockage
    {
        get
        {
            if (measuredAt == Clock.FrameCount)
                return field;
            measuredAt = Clock.FrameCount;
            var forward = IsCapsule ? Vector3.Zero : Node.Forward.Flat.Unit;
            return field = new Blockage(
                Node.PointToWorld(Centre),
                forward == Vector3.Zero ? Vector2.UnitY : Plan.Of(forward),
                Vector3.Abs(Size * Node.Scale) / 2f
            );
        }
    }

    /// <summary>An upright capsule that stands on its node.</summary>
    public static NavigationObstacle Capsule(float radius, float height) =>
        new()
        {
            Centre = Vector3.Up * (height / 2f),
            Size = new Vector3(2f * radius, height, 2f * radius),
            IsCapsule = true,
        };

    protected override void OnEnable() => Pathfinding.Obstacles.Add(this);

    protected override void OnDisable() => Pathfinding.Obstacles.Remove(this);
}
