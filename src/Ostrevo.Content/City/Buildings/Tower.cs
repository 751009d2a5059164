/*
 * Builds high-rises from stacked parts: a podium with shops, one or more clad shafts, and a crown
 * or rooftop clutter. Each part returns the height on which the next one stands, so they must be
 * built from the ground up. Build makes the office towers and Hotel a balconied slab, both by way
 * of Podium and Shaft. Shops and podium windows go on the open sides alone, while the cladding
 * wraps all round.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Downtown's buildings: a podium with shops that fills its plot, and a shaft that steps back above it.</summary>
internal static class Tower
{
    /// <summary>
    /// The width aimed at for one bay of cladding; Clad stretches it to fit a whole number along
    /// each wall.
    /// </summary>
    private const float Bay = 3.2f;

    private static readonly (Patch Cladding, Colour Wall)[] Styles =
    [
        (CityPictures.CurtainWall, Colour.Hex(0xE2F2F5)),
        (CityPictures.PiercedWall, Palette.Apricot),
        (CityPictures.RibbonWall, Palette.Chalk),
        (CityPictures.PierWall, Palette.Sandstone),
        (CityPictures.CurtainWall, Colour.Hex(0xB4E6D8)),
        (CityPictures.PiercedWall, Palette.Coral),
        (CityPictures.RibbonWall, Palette.Seafoam),
    ];

    public static void Build(Chunk chunk, Plot plot, Sides open, int storeys, int style)
    {
        var dice = chunk.Dice;
        // Styles repeat past the end of the table, so 9 gives entry 2. A negative style would
        // index outside it.
        var (cladding, wall) = Styles[style % Styles.Length];
        bool glass = cladding == CityPictures.CurtainWall;
        // Curtain-wall towers roll a colour for their podium, the others reuse the colour of the
        // shaft.
        float height = Podium(chunk, plot, open, dice.Whole(1, 3), glass ? dice.Pick(Palette.Walls) : wall);
        var edges = plot.Inset(1f).Sides;
        for (int side = 0; side < edges.Length; side++)
        {
            // The index follows the order of the Sides flags. A closed side is skipped before the
            // roll and uses none.
            if (open.Has(side) && dice.Odds(0.5f))
                Furniture.Billboard(
                    chunk,
                    edges[side].Middle + Vector3.Up * height,
                    edges[side].Yaw,
                    15f,
                    1f,
                    screen: side % 2 == 1
                );
        }

        var shaft = plot.Inset(dice.Between(3f, 4.5f));
        int tiers = storeys > 12 ? dice.Whole(2, 4) : 1;
        // A cut of Bay / sqrt(2), about 2.26, along both walls leaves a diagonal face of 3.2, just
        // one bay.
        float corner = glass || dice.Odds(0.3f) ? Bay / MathF.Sqrt(2f) : 0f;
        for (int tier = 0; tier < tiers; tier++)
        {
            // Each tier but the last takes two thirds of what is left, rounded down, and the last
            // takes the rest. 20 storeys in three tiers become 13, 4 and 3.
            int share = tier == tiers - 1 ? storeys : storeys * 2 / 3;
            storeys -= share;
            shaft = tier == 0 ? shaft : shaft.Inset(2f);
            // The returned height is the foot of the next tier, and in the end that of the crown.
            height = Shaft(chunk, shaft, height, share, cladding, wall, corner);
        }
        Crown(chunk, shaft, height, tiers, wall);
    }

    /// <summary>Returns the height of its roof.</summary>
    public static float Podium(Chunk chunk, Plot plot, Sides open, int storeys, Colour wall)
    {
        float height = Facade.GroundFloor + storeys * Facade.Storey;
        chunk
            .Shape.Storey(plot, 0f, Facade.GroundFloor, Paint.Grounded(Stone, 0.8f))
            .Storey(plot, Facade.GroundFloor, height, wall);
        chunk.Fill(plot, height);
        Roofs.Flat(chunk, plot, height, Palette.Trim.Mix(wall, 0.2f));
        foreach (var (_, length) in chunk.Around(plot, open))
        {
            float[] shops = Layout.Spread(length - 1f, 10.5f);
            // The shop centres divide the wall, less half a metre at each end, into equal bays of
            // this width. The code below needs at least one.
            float width = (length - 1f) / shops.Length;
            int tenant = chunk.Dice.Whole(0, Tenant.Shops.Count);
            foreach (float x in shops)
            {
                // A step of at least one moves on from the last tenant, so neighbours differ as
                // long as the list is longer than the step.
                tenant += chunk.Dice.Whole(1, 5);
                Facade.Shop(
                    chunk,
                    Tenant.Shops[tenant % Tenant.Shops.Count],
                    x,
                    width - 1.3f,
                    awning: chunk.Dice.Odds(0.45f)
                );
            }
            // One pier more than there are shops, on the bay borders: i = 0 gives half a bay left
            // of the first shop. Shops are 1.3 narrower than their bay, which leaves 0.3 on both
            // sides of a pier 0.7 wide.
            for (int i = 0; i <= shops.Length; i++)
                chunk.Detail.Block(
                    new(shops[0] + (i - 0.5f) * width, 0f, 0f),
                    new(0.7f, height - 0.3f, 0.4f),
                    Paint.Grounded(Palette.Trim, 0.85f)
                );
            Facade.Ledge(chunk.Detail, Vector3.Up * (Facade.GroundFloor + 0.2f), length, 0.3f, Palette.Trim);
            for (int storey = 0; storey < storeys; storey++)
            {
                // A third of a shop's bay, so the windows above keep time with the shops.
                foreach (float x in Layout.Spread(length - 1f, width / 3f))
                    Facade.Window(
                        chunk,
                        chunk.Dice.Pick(CityPictures.WideWindows),
                        x,
                        Facade.GroundFloor + storey * Facade.Storey + 0.75f,
                        new(2.3f, 1.75f)
                    );
            }
        }
        return height;
    }

    /// <summary>Clad storeys with a cornice, whose corners may be cut off. Returns the height of their top.</summary>
    public static float Shaft(
        Chunk chunk,
        Plot plot,
        float bottom,
        int storeys,
        Patch cladding,
        Colour wall,
        float corner
    )
    {
        float top = bottom + storeys * Facade.Storey;
        var plan = Outline.Rectangle(plot.Width, plot.Depth, corner);
        var corners = Ring.Level(plan, plot.Centre + Vector3.Up * bottom).Points;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            // Poses the chunk at the middle of the wall, turned to face outwards, as Clad centres
            // its panels on x = 0.
            using (chunk.At((from + to) / 2f, (to - from).Heading + 90f))
                Clad(chunk, Vector3.Distance(from, to), storeys, cladding, wall);
            // Square corners get a pillar over the joint of the cladding. The exact comparison
            // works because callers pass a plain 0 for no cut.
            if (corner == 0f)
                chunk.Shape.Block(from, new(1.1f, top - bottom, 1.1f), wall.Mix(Palette.Trim, 0.5f));
        }
        var trim = wall.Mix(Palette.Trim, 0.6f);
        chunk.Shape.Prism(Outline.Inset(plan, -0.7f), plot.Centre + Vector3.Up * top, 0.8f, trim);
        chunk.Shape.Floor(Outline.Inset(plan, 0.2f), plot.Centre + Vector3.Up * (top + 0.88f), Roofing);
        chunk.Hull(corners.Concat(corners.Select(point => point with { Y = top + 0.85f })));
        // Lies just above the cornice, which ends at top + 0.8, and just under the roofing at top
        // + 0.88, so whatever stands here leaves no gap.
        return top + 0.85f;
    }

    /// <summary>A slab of rooms with balconies all round, for the sea front.</summary>
    public static void Hotel(Chunk chunk, Plot plot, Sides open, int storeys, Colour wall, bool named)
    {
        float height = Podium(chunk, plot, open, 1, wall);
        var slab = plot.Inset(4f);
        // Starts at 1, as the first storey stands on the podium roof. Each band reaches 1.2 beyond
        // the slab and is 0.95 high, so it makes floor and parapet in one.
        for (int storey = 1; storey < storeys; storey++)
        {
            var floor = slab.Centre + Vector3.Up * (height + storey * Facade.Storey - 0.1f);
            chunk.Shape.Prism(
                Outline.Rectangle(slab.Width + 2.4f, slab.Depth + 2.4f, 1.5f),
                floor,
                0.95f,
                Palette.Trim
            );
        }
        height = Shaft(chunk, slab, height, storeys, CityPictures.PiercedWall, wall, corner: 0f);
        Roofs.Clutter(chunk, slab, height);
        using var _ = chunk.At(slab.Sides[2].Middle + Vector3.Up * height, 180f);
        if (!named)
            return;
        // A backing for the sign, which is 18 / 6 = 3 high and starts at 0.3, so 0.3 of trim shows
        // all round. Its front lies at z = 0, where the sign's board begins.
        chunk.Shape.Block(Vector3.Forward * -0.3f, new(18.6f, 3.6f, 0.6f), Palette.Trim);
        Facade.Sign(chunk, Tenant.Hotel, 0f, 0.3f, 18f);
    }

    private static void Clad(Chunk chunk, float length, int storeys, Patch cladding, Colour wall)
    {
        const int Cells = CityPictures.CladdingCells;
        // Rounds to the nearest count, but to no less than one: a wall of 20 gets 6 bays of 3.33.
        int bays = Math.Max(1, (int)MathF.Round(length / Bay));
        var cell = new Vector2(length / bays, Facade.Storey);
        for (int bay = 0; bay < bays; bay += Cells)
        {
            for (int storey = 0; storey < storeys; storey += Cells)
            {
                // A panel covers up to Cells by Cells bays and storeys. The last in a row or
                // column takes the remainder and shows a matching piece of the picture, so its
                // cells aren't squeezed.
                var count = new Vector2(Math.Min(Cells, bays - bay), Math.Min(Cells, storeys - storey));
                var centre = (new Vector2(bay, storey) + count / 2f) * cell - Vector2.UnitX * length / 2f;
                // Shades from the panel's lower to its upper storey, so stacked panels meet in the
                // same colour. The wall goes from 0.86 at the foot of a tier to full colour at its
                // top.
                var paint = new Paint(At(storey), At(storey + count.Y));
                chunk.Cladding.Panel(
                    new(centre, 0f),
                    count * cell,
                    paint,
                    cladding.Piece(count.X / Cells, count.Y / Cells)
                );
            }
        }

        Colour At(float storey) => wall.Shaded(0.86f + 0.14f * storey / storeys);
    }

    private static void Crown(Chunk chunk, Plot roof, float height, int tiers, Colour wall)
    {
        var foot = roof.Centre + Vector3.Up * height;
        // Just towers of three tiers get a spire; the others have rooftop clutter.
        if (tiers < 3)
        {
            Roofs.Clutter(chunk, roof, height);
            return;
        }
        var size = roof.Size - new Vector2(2f);
        chunk.Shape.Taper(foot, size, size * 0.25f, 7f, chunk.Dice.Pick([Teal, Palette.Slate, wall]), underside: false);
        chunk.Shape.Cylinder(foot + Vector3.Up * 7f, 0.45f, 11f, Steel, 4, top: 0.05f);
        // The hull narrows to a point 9 up, close to the taper's outline, and leaves out the upper
        // mast, which reaches 18.
        chunk.Hull([.. Ring.Level(Outline.Rectangle(size.X, size.Y), foot).Points, foot + Vector3.Up * 9f]);
    }
}
