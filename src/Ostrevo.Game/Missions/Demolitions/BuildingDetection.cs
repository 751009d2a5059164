namespace Ostrevo.Game;

/// <summary>Moves what enters its volume from one layer to another, and back again when it leaves.</summary>
public sealed class BuildingDetection : Component
{
    /// <summary>Layer numbers, not masks.</summary>
    public int BuildingLayer;
    public int AvoidBuildingLayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == BuildingLayer)
            other.Node.Layer = AvoidBuildingLayer;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == AvoidBuildingLayer)
            other.Node.Layer = BuildingLayer;
    }
}
