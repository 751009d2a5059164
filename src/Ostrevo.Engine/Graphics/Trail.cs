namespace Ostrevo.Engine;

/// <summary>A ribbon that its node leaves behind. Its taper and colours run from new, at 0, to spent, at 1.</summary>
public sealed class Trail : Ribbon
{
    public float Seconds = 0.5f;

    /// <summary>How far the node moves before it leaves another point.</summary>
    public float Spacing = 0.2f;

    /// <summary>While off, what is already there fades and nothing is added.</summary>
    public bool Emitting = true;

    // Oldest first. While a stroke is open its last mark follows the node.
    private readonly List<(Vector3 Position, float Time, bool StartsStroke)> marks = [];
    private bool strokeOpen;

    public override int PointCount => marks.Count;

    public override RibbonPoint PointAt(int index)
    {
        var (position, time, startsStroke) = marks[^(index + 1)];
        return new RibbonPoint(position, Maths.Clamp01((Clock.Now - time) / Seconds), Joined: !startsStroke);
    }

    public void Clear()
    {
        marks.Clear();
        strokeOpen = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void OnPresentation()
    {
        if (Emitting)
            Extend(Node.DrawnPose.Position);
        strokeOpen = Emitting;

        // A spent mark stays until its neighbour is spent too, so that the tail fades instead of jumping.
        int spent = 0;
        while (spent + 1 < marks.Count && Clock.Now - marks[spent + 1].Time > Seconds)
            spent++;
        marks.RemoveRange(0, spent);
    }

    private void Extend(Vector3 position)
    {
        if (!strokeOpen)
            marks.Add((position, Clock.Now, true));
        else if (Vector3.Distance(marks[^2].Position, marks[^1].Position) < Spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((position, Clock.Now, false));
    }
}
