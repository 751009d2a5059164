namespace Ostrevo.Engine;

public enum PathStatus
{
    /// <summary>There is no mesh near the start.</summary>
    None,

    /// <summary>The goal cannot be walked to; the path ends as near to it as one can get.</summary>
    Partial,
    Complete,
}

/// <summary>The corners of a walk, from its start to its end. Keep one and have it filled again and again.</summary>
public sealed class NavigationPath
{
    public PathStatus Status { get; internal set; }

    public int Count => Spots.Count;

    public float Length => Count == 0 ? 0f : LengthFrom(this[0], 1);

    internal List<Spot> Spots { get; } = new(16);

    public Vector3 this[int corner] => Spots[corner].Position;

    public void Clear()
    {
        Status = PathStatus.None;
        Spots.Clear();
    }

    /// <summary>The length of a walk from a point to one of the corners, and on to the end.</summary>
    internal float LengthFrom(Vector3 point, int corner)
    {
        float length = 0f;
        for (; corner < Count; point = this[corner++])
            length += Vector3.Distance(point, this[corner]);
        return length;
    }
}
