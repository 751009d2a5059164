namespace Ostrevo.Engine;

/// <summary>Puts its node's active child widgets in a column, a row or a grid, whatever their pins.</summary>
public sealed class Flow : Component
{
    public bool Horizontal;

    /// <summary>Above 0 it makes a grid, filled row by row, whose cells are as large as the largest child.</summary>
    public int Columns;
    public float Gap;

    /// <summary>Kept free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align = Anchor.Centre;

    private readonly List<Widget> members = [];

    private Vector2 Along => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    internal Vector2 Measure(float width) =>
        SizeMembers(new Vector2(float.IsFinite(width) ? width - 2f * Padding.X : 0f, 0f)) + 2f * Padding;

    internal void Arrange(Vector2 size)
    {
        var room = size - 2f * Padding;
        var taken = SizeMembers(room);
        var start = Padding + (room - taken) * Align;
        var next = start;
        for (int i = 0; i < members.Count; i++)
        {
            var own = members[i].Slot.Size;
            var corner =
                Columns > 0
                    ? start + new Vector2(i % Columns, i / Columns) * (own + new Vector2(Gap))
                    : next + (taken - own) * Align * Across;
            members[i].Slot = new Rect(corner, own);
            next += (own + new Vector2(Gap)) * Along;
        }
    }

    /// <summary>Gives every member's slot its size, and returns the room that they take together.</summary>
    private Vector2 SizeMembers(Vector2 room)
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Find<Widget>() is { Floats: false } widget)
                members.Add(widget);
        }
        if (members.Count == 0)
            return default;
        if (Columns > 0)
            return SizeCells(room);

        var taken = SizeLine(room * Across);
        float shares = 0f;
        foreach (var member in members)
            shares += Vector2.Dot(member.Stretch, Along);
        var spare = Vector2.Max(room - taken, default) * Along;
        return shares > 0f ? SizeLine(room * Across + spare / shares) : taken;
    }

    private Vector2 SizeLine(Vector2 room)
    {
        var taken = Along * Gap * (members.Count - 1);
        foreach (var member in members)
        {
            var size = member.SizeIn(room);
            member.Slot = new Rect(default, size);
            taken = Vector2.Max(taken + size * Along, size);
        }
        return taken;
    }

    private Vector2 SizeCells(Vector2 room)
    {
        var share = new Vector2((room.X + Gap) / Columns - Gap, 0f);
        var cell = Vector2.Zero;
        foreach (var member in members)
            cell = Vector2.Max(cell, member.SizeIn(share));
        foreach (var member in members)
            member.Slot = new Rect(default, cell);
        var count = new Vector2(Columns, (members.Count + Columns - 1) / Columns);
        return count * (cell + new Vector2(Gap)) - new Vector2(Gap);
    }
}
