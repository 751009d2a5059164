namespace Ostrevo.Engine;

/// <summary>A ribbon through points that its owner sets: a beam, a route.</summary>
public sealed class Line : Ribbon
{
    /// <summary>Whether the points are given in the node's space instead of the world's.</summary>
    public bool Local;

    public List<Vector3> Points { get; } = [];

    public override int PointCount => Points.Count;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override RibbonPoint PointAt(int index) =>
        new(Local ? Vector3.Transform(Points[index], Node.DrawnMatrix) : Points[index], index / (Points.Count - 1f));
}
