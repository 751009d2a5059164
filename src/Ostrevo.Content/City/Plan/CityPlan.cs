namespace Ostrevo.Content;

/// <summary>
/// The island as data: a grid of two-way roads inside a coast road. East is +x and north is +z. Roads lie at height 0
/// and all other level ground at <see cref="KerbHeight"/>. See also <see cref="Places"/> and <see cref="Coast"/>.
/// </summary>
public static partial class CityPlan
{
    public const float KerbHeight = 0.12f;
    public const float PavementWidth = 4.5f;
    public const float LaneWidth = 4f;

    /// <summary>From an avenue's centre line to its kerb: a lane and a parking strip.</summary>
    public const float HalfAvenue = 6.6f;

    /// <summary>The same for the old town's streets, where nobody parks.</summary>
    public const float HalfStreet = 4.7f;

    /// <summary>Of the coast road's centre line, at its four corners.</summary>
    public const float BendRadius = 36f;

    private const float CellWidth = 90f;
    private const float CellDepth = 80f;
    private const int Columns = 6;
    private const int Rows = 5;

    /// <summary>The centre line of the coast road, before its corners are rounded.</summary>
    public static Plot Ring => Plot.Around(Vector3.Zero, Columns * CellWidth, Rows * CellDepth);

    /// <summary>Holds all the land, the shallows and the piers.</summary>
    public static Plot Extent => new(-340f, -305f, 400f, 275f);

    public static IReadOnlyList<Block> Blocks => field ??= [.. LayOutBlocks()];

    /// <summary>The districts tile <see cref="Extent"/>, but for the beach, which belongs to the park.</summary>
    public static Plot BoundsOf(District district) =>
        district switch
        {
            District.Park => Extent with { East = -90f, North = -40f },
            District.Suburb => Extent with { East = -90f, South = -40f },
            District.Downtown => new Plot(-90f, Ring.South - HalfAvenue, 180f, 40f),
            District.OldTown => new Plot(-90f, 40f, 180f, Extent.North),
            _ => Extent with { West = 180f },
        };

    public static District DistrictAt(Vector3 point)
    {
        for (var district = District.Downtown; district < District.Park; district++)
        {
            if (BoundsOf(district).Holds(point))
                return district;
        }
        return District.Park;
    }

    public static string NameOf(District district) =>
        district switch
        {
            District.OldTown => "Old Town",
            District.Park => "Park and Beach",
            _ => district.ToString(),
        };

    public static Block BlockAt(int column, int row) =>
        Blocks.First(block => block.Cell.Holds(CellAt(column, row).Centre));

    private static Plot CellAt(int column, int row, int span = 1)
    {
        var (west, south) = (Ring.West + column * CellWidth, Ring.South + row * CellDepth);
        return new Plot(west, south, west + span * CellWidth, south + span * CellDepth);
    }

    private static IEnumerable<Block> LayOutBlocks()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // The park is one block that fills four cells.
                var district = DistrictAt(CellAt(column, row).Centre);
                if (district == District.Park && column + row > 0)
                    continue;
                var cell = CellAt(column, row, span: district == District.Park ? 2 : 1);
                float[] roads = [.. cell.Sides.Select(side => HalfWidthAt(side.Middle))];
                var kerb = new Plot(
                    cell.West + roads[3],
                    cell.South + roads[2],
                    cell.East - roads[1],
                    cell.North - roads[0]
                );
                yield return new Block(district, column, row, cell, kerb);
            }
        }
    }

    private static float HalfWidthAt(Vector3 point) =>
        BoundsOf(District.OldTown).Inset(1f).Holds(point) && point.Z < Ring.North - 1f ? HalfStreet : HalfAvenue;
}
