namespace Ostrevo.Content;

/// <summary>The land inside one mesh of the road grid.</summary>
/// <param name="Cell">Up to the centre lines of the roads round it.</param>
/// <param name="Kerb">Up to its kerbs.</param>
public sealed record Block(District District, int Column, int Row, Plot Cell, Plot Kerb)
{
    private const float KerbRadius = 7f;
    private const float TurnRadius = 10f;

    /// <summary>What lies inside the pavement.</summary>
    public Plot Lot => Kerb.Inset(CityPlan.PavementWidth);

    /// <summary>Whether the coast road sweeps round this corner, instead of two roads meeting at it.</summary>
    public bool IsBend(int corner) => Cell.Corners[corner] == CityPlan.Ring.Corners[corner];

    /// <summary>From the centre line of the road along a side to the kerb.</summary>
    public float HalfRoad(int side) =>
        Vector3.Dot(
            Cell.Sides[side].Middle - Kerb.Sides[side].Middle,
            Kerb.Sides[side].Pose.Rotation * Vector3.Forward
        );

    /// <summary>The middle of the lane that runs clockwise round the block.</summary>
    public Vector3[] Lane =>
        Cell.Inset(CityPlan.LaneWidth / 2f)
            .Rounded(corner => IsBend(corner) ? CityPlan.BendRadius - CityPlan.LaneWidth / 2f : TurnRadius);

    public float RadiusAt(int corner) => IsBend(corner) ? CityPlan.BendRadius - CityPlan.HalfAvenue : KerbRadius;

    /// <summary>The line that runs clockwise round the block so far inside its kerb; negative is in the road.</summary>
    public Vector3[] Contour(float inset, float height = 0f) =>
        Kerb.Inset(inset).Rounded(corner => RadiusAt(corner) - inset, height);

    /// <summary>The straight stretch of the kerb along a side, facing the road.</summary>
    public Frontage Straight(int side)
    {
        var whole = Kerb.Sides[side];
        var (before, after) = (RadiusAt((side + 3) % 4), RadiusAt(side));
        var middle = whole.Pose.ToWorld(Vector3.Right * (before - after) / 2f);
        return new Frontage(middle, whole.Yaw, whole.Length - before - after);
    }
}
