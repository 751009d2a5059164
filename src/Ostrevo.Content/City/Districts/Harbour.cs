/*
 * Builds one harbour block according to its row: warehouses with cargo, a lorry and a smokestack,
 * the mechanic's yard, the building site's grounds, a pair of long warehouses, or a warehouse
 * beside fuel tanks. The kerbside is furnished first, with two openings left for gates.
 * MechanicsYard and SiteGrounds then fence their own lots and break the fence at the same places,
 * so the openings and the fences must agree.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The blocks behind the quay.</summary>
internal static class Harbour
{
    /// <summary>
    /// Width of a yard's gateway, shared with the fences of MechanicsYard and SiteGrounds, so that
    /// a gap in the fence meets a gap in the kerbside furniture.
    /// </summary>
    public const float Gate = 18f;

    public static void Build(Chunk chunk, Block block)
    {
        var lot = block.Lot;
        // The two plots mark the middle of the east and the south side, each as wide as a gate
        // along its street.
        Kerbside.Furnish(
            chunk,
            block,
            Plot.Around(lot.Sides[1].Middle, 10f, Gate),
            Plot.Around(lot.Sides[2].Middle, Gate, 10f)
        );
        switch (block.Row)
        {
            case 0:
                // The sides passed here decide both where the loading doors go and which walls
                // carry the tenant's sign.
                Warehouse.Build(
                    chunk,
                    lot.Piece(0f, 0f, 0.45f, 1f),
                    9f,
                    Palette.Seafoam,
                    Sides.East | Sides.South | Sides.West,
                    Tenant.Cannery
                );
                Warehouse.Build(
                    chunk,
                    lot.Piece(0.6f, 0.55f, 1f, 1f),
                    8f,
                    Palette.Coral,
                    Sides.East | Sides.South,
                    Tenant.Shipper
                );
                Cargo.Pile(chunk, lot.Piece(0.6f, 0.2f, 0.8f, 0.4f).Centre);
                Yards.Lorry(chunk, lot.Piece(0.5f, 0.5f, 0.55f, 0.9f).Centre, 180f);
                Yards.Stains(chunk, lot.Piece(0.5f, 0.2f, 0.8f, 0.5f), Concrete, 5);
                Smokestack(chunk, lot.Piece(0.5f, 0.1f, 0.56f, 0.2f).Centre);
                break;
            case 1:
                MechanicsYard.Build(chunk, lot);
                break;
            case 2:
                SiteGrounds.Build(chunk, lot);
                break;
            case 3:
                // This warehouse ends at 0.38 of the lot's depth and the next begins at 0.62,
                // which leaves a lane between them for the stains at 0.45 to 0.55.
                Warehouse.Build(
                    chunk,
                    lot.Piece(0f, 0f, 0.85f, 0.38f),
                    10f,
                    Palette.Apricot,
                    Sides.All,
                    Tenant.Shipper
                );
                Warehouse.Build(
                    chunk,
                    lot.Piece(0f, 0.62f, 1f, 1f),
                    8f,
                    Blue.Mix(Steel, 0.5f),
                    Sides.All,
                    Tenant.Cannery
                );
                Yards.ForkLift(chunk, lot.Piece(0.88f, 0.25f, 1f, 0.35f).Centre, 200f);
                Yards.Stains(chunk, lot.Piece(0.1f, 0.45f, 0.9f, 0.55f), Concrete, 6);
                Cargo.Pile(chunk, lot.Piece(0.88f, 0.05f, 1f, 0.2f).Centre);
                break;
            // Takes any row not named above, though the tanks stand at fixed world coordinates and
            // so suit one lot alone.
            default:
                Warehouse.Build(
                    chunk,
                    lot.Piece(0f, 0f, 0.32f, 1f),
                    8f,
                    Palette.Sage,
                    Sides.West | Sides.South,
                    Tenant.Shipper
                );
                foreach (var spot in (Vector3[])[new(228f, 0f, 144f), new(247f, 0f, 146f), new(231f, 0f, 170f)])
                    FuelTank(chunk, spot);
                break;
        }
    }

    private static void FuelTank(Chunk chunk, Vector3 foot)
    {
        // The outline reads as pairs of radius and height: a wall of radius 8 up to 11, then a
        // shallow cone closing at 12.6.
        chunk.Shape.Lathe(foot, Outline.Of(8f, 0f, 8f, 11f, 0f, 12.6f), Paint.Grounded(Palette.Chalk), 14);
        // The red band stands 0.08 off the wall. It keeps the tank's 14 sides so that the facets
        // line up and the wall does not poke through.
        chunk.Shape.Lathe(foot, Outline.Of(8.08f, 7.5f, 8.08f, 9.3f), Red, 14);
        chunk.Detail.Bar(foot + new Vector3(0f, 0f, -8f), foot + new Vector3(0f, 11f, -8f), 0.4f, Steel);
        chunk.Drum(foot, 8f, 11.5f);
    }

    private static void Smokestack(Chunk chunk, Vector3 foot)
    {
        chunk.Shape.Lathe(foot, Outline.Of(2f, 0f, 1.2f, 30f, 1.5f, 30.4f, 1.5f, 31f, 0f, 31f), Paint.Grounded(Brick));
        // The stack narrows from 2 to 1.2 over 30, so it measures 1.36 at height 24 and 1.28 at
        // 27; the band stays about 0.06 outside it. A change to the taper needs new radii here.
        chunk.Shape.Lathe(foot, Outline.Of(1.42f, 24f, 1.35f, 27f), Palette.Trim);
        chunk.Drum(foot, 1.9f, 31f);
    }
}
