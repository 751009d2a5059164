namespace Ostrevo.Engine;

/// <summary>The upright box that an obstacle fills.</summary>
internal readonly record struct Blockage(Vector3 Centre, Vector2 Forward, Vector3 HalfSize)
{
    private Vector2 Half => Plan.Of(HalfSize);

    public Blockage Grown(float margin) => this with { HalfSize = HalfSize + new Vector3(margin, 0f, margin) };

    /// <summary>Whether it could be in the way of someone who stands at a point and walks up to a distance.</summary>
    public bool IsNear(Vector3 feet, float distance)
    {
        float reach = distance + HalfSize.X + HalfSize.Z;
        return (Centre - feet).Flat.LengthSquared() < reach * reach
            && MathF.Abs(Centre.Y - feet.Y - 1f) < HalfSize.Y + 1f;
    }

    public bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(ToLocal(point)), Half);

    public Vector2 Corner(int index) => ToWorld(Half * new Vector2(index % 2 * 2 - 1, index / 2 * 2 - 1));

    /// <summary>A point moved out through the nearest side, if it is inside.</summary>
    public Vector2 Expel(Vector2 point)
    {
        if (!Contains(point))
            return point;
        var local = ToLocal(point);
        var depth = Half - Vector2.Abs(local);
        var side = Vector2.CopySign(Half, local);
        return ToWorld(depth.X < depth.Y ? local with { X = side.X } : local with { Y = side.Y });
    }

    public bool Crosses(Vector2 from, Vector2 to)
    {
        var start = ToLocal(from);
        var way = ToLocal(to) - start;
        var (enters, leaves) = (0f, 1f);
        return Plan.Narrow(start.X, way.X, Half.X, ref enters, ref leaves)
            && Plan.Narrow(start.Y, way.Y, Half.Y, ref enters, ref leaves);
    }

    private Vector2 ToLocal(Vector2 point)
    {
        var offset = point - Plan.Of(Centre);
        return new Vector2(Vector2.Dot(offset, Plan.RightOf(Forward)), Vector2.Dot(offset, Forward));
    }

    private Vector2 ToWorld(Vector2 local) => Plan.Of(Centre) + Plan.RightOf(Forward) * local.X + Forward * local.Y;
}
