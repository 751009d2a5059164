/*
 * Searches the route again at each new destination and then at a fixed interval, since the player
 * moves, writing the corners straight into the minimap line's points.
 */
namespace Ostrevo.Game;

/// <summary>Keeps the way to a destination on the minimap.</summary>
public sealed class MinimapPathRenderer : Component
{
    public Node player;
    public MinimapRoute lineRenderer;
    public RouteFinder Finder = new();
    public float yOffset = 10f;
    public float updateFrequency = 0.5f;

    private Node? destination;

    public void SetDestination(Node? newDestination)
    {
        destination = newDestination;
        UpdatePath();
    }

    public void UpdatePath()
    {
        // Find leaves the list untouched when it fails, so without clearing, the old route would
        // stay drawn.
        if (
            destination.Alive is not { } end
            || !Finder.Find(player.Position, end.Position, yOffset, lineRenderer.Points)
        )
            lineRenderer.Points.Clear();
    }

    protected override void OnStart() => Every(updateFrequency, UpdatePath);
}
