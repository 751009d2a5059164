namespace Ostrevo.Content;

/// <summary>Keeps the van's target a little ahead of it down a straight road, and stops it at the road's end.</summary>
internal sealed class RoadLead : Component
{
    public Node Van;
    public Node Target;
    public Vector3 RoadStart;
    public Vector3 RoadEnd;
    public float Ahead = 15f;

    protected override void OnFrame()
    {
        var road = RoadEnd - RoadStart;
        float along = Vector3.Dot(Van.Position - RoadStart, road.Unit) + Ahead;
        Target.Position = RoadStart + road.Unit * MathF.Min(along, road.Length());
    }
}
