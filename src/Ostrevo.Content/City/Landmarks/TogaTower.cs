/*
 * Builds the tower upward from its foot: a lobby with glazed sides, three shafts each set in from
 * the one below, then a crown with a spire. The running height and the shrinking plot carry the
 * result of each stage to the next, so the stages cannot be reordered. Work on the sides goes
 * through chunk.Around, which gives each side's number and length. Inside such a loop x runs along
 * the side and z points out of it.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The gang's headquarters, the tallest thing on the island. It is modelled round its own foot.</summary>
internal static class TogaTower
{
    private const float Lobby = 8f;

    public static void Build(Chunk chunk)
    {
        var plot = Plot.Around(default, Places.TogaTower.Width, Places.TogaTower.Depth);
        var dark = Palette.Slate.Shaded(0.9f);
        chunk
            .Shape.Storey(plot, 0f, Lobby, Paint.Grounded(dark))
            .Storey(plot.Inset(-0.6f), Lobby - 0.7f, Lobby + 0.1f, Yellow);
        chunk.Fill(plot, Lobby);
        foreach (var (side, length) in chunk.Around(plot))
        {
            // Side 2 holds the doors, so a panel whose middle is within 1 of the side's middle is
            // left out there and Entrance fills the gap. A piece of 0.25 by 0.5 is one bay by two
            // storeys of the four by four cladding picture.
            foreach (float x in Layout.Spread(length - 2f, 4.8f))
            {
                if (side != 2 || MathF.Abs(x) > 1f)
                    Facade.Hang(chunk, CityPictures.CurtainWall.Piece(0.25f, 0.5f), x, 0.5f, new(3.8f, 6.2f));
            }
            if (side == 2)
                Entrance(chunk);
        }

        float height = Lobby;
        foreach (int storeys in (int[])[15, 9, 5])
        {
            // Shaft returns the height of its top, so the old height is kept as bottom for the
            // corner strips below. The plot stays shrunk, and after the last pass it is the one
            // the crown is cut from.
            float bottom = height;
            plot = plot.Inset(1.6f);
            height = Tower.Shaft(
                chunk,
                plot,
                bottom,
                storeys,
                CityPictures.CurtainWall,
                Colour.Hex(0x8590B8),
                corner: 2.3f
            );
            // The strips stand 2.3 in from both ends of a side, the same figure as the corner
            // given to Shaft, so change the two together. On a side 20 long they are at -7.7 and
            // 7.7, and they rise 1.5 above the shaft.
            foreach (var (_, length) in chunk.Around(plot))
            {
                foreach (float x in (float[])[2.3f - length / 2f, length / 2f - 2.3f])
                    chunk.Shape.Block(new(x, bottom, 0.2f), new(0.7f, height - bottom + 1.5f, 1.1f), Yellow);
            }
        }

        // The crown stacks by hand: a block of 6, a taper of 6 from height + 6, and a mast of 14
        // from height + 12, which ends at height + 26.
        var crown = plot.Inset(1.5f);
        chunk.SolidBlock(Vector3.Up * height, new(crown.Width, 6f, crown.Depth), dark);
        chunk
            .Shape.Taper(Vector3.Up * (height + 6f), crown.Size, new(1.2f), 6f, Yellow)
            .Cylinder(Vector3.Up * (height + 12f), 0.5f, 14f, Steel, 4, top: 0.05f);
        // A panel's height is 0.375 of its width because the Toga picture is 512 by 192, so the
        // lettering is not stretched on any side.
        foreach (var (_, length) in chunk.Around(crown))
            chunk.Cladding.Panel(
                new(0f, height + 3.3f, 0.25f),
                new(length, length * 0.375f),
                Colour.White,
                CityPictures.Toga
            );
    }

    /// <summary>
    /// Must run while chunk.Around is on the side that gets the doors, as its coordinates are
    /// relative to that side. Two leaves 1.6 wide at -0.8 and 0.8 meet in the middle.
    /// </summary>
    private static void Entrance(Chunk chunk)
    {
        foreach (float x in (float[])[-0.8f, 0.8f])
            Facade.Hang(chunk, CityPictures.GlassDoor, x, 0f, new(1.6f, 3.2f));
        chunk
            .Shape.Box(new(0f, 3.7f, 2f), new(8f, 0.4f, 4f), Yellow)
            .Block(new(0f, 3.9f, 3.6f), new(6.2f, 2.4f, 0.3f), Palette.Panel);
        chunk.Pictures.Panel(new(0f, 5.1f, 3.8f), new(6f, 2.25f), Colour.White, CityPictures.Toga);
    }
}
