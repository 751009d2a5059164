namespace Ostrevo.Game;

/// <summary>Lays the route on the ground and the minimap to wherever the chain's marker points.</summary>
public sealed class ChainRoute : Component
{
    public Mission_Generic_System Chain;
    public NavMeshLineRenderer Line;
    public MinimapPathRenderer Map;

    private Node? shown;

    protected override void OnFrame()
    {
        var destination = Chain.destiny_point_selected?.Alive;
        if (destination == shown)
            return;
        shown = destination;
        (Line.endPoint, Line.enableDrawing) = (destination, destination is not null);
        Map.SetDestination(destination);
    }
}
