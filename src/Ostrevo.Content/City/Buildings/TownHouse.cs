/*
 * Builds one house of a street row, with details on its open sides and a pitched or, now and then,
 * flat roof. Creating the object already rolls storeys and window style from the chunk's dice;
 * Build then raises the walls and has StreetLevel and UpperFloors dress each open side before the
 * roof goes on. Those helpers work in the frame of the current wall, so they must run inside the
 * loop over the sides.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A house of the old town: a shop below, shuttered windows above, tiles on top.</summary>
internal sealed class TownHouse(Chunk chunk, Plot plot, Colour wall)
{
    private readonly Dice dice = chunk.Dice;
    /// <summary>
    /// Gives 1 to 4 upper storeys, the ground floor not counted. Field initialisers run in the
    /// order they are written, so this rolls before style.
    /// </summary>
    private readonly int storeys = chunk.Dice.Whole(2, 5) - (chunk.Dice.Odds(0.25f) ? 1 : 0);
    /// <summary>
    /// Serves twice: it selects the window set in Window, and an odd value adds balconies in
    /// UpperFloors.
    /// </summary>
    private readonly int style = chunk.Dice.Whole(0, 4);

    /// <summary>
    /// Two upper storeys give 4.4 + 6.5 + 0.3 = 11.2.
    /// </summary>
    private float Eaves => Facade.GroundFloor + storeys * Facade.Storey + 0.3f;

    /// <param name="tenant">The shop on the south side, if it must be a certain one.</param>
    public void Build(Sides open, Tenant? tenant = null)
    {
        var plinth = dice.Odds(0.5f) ? Stone : wall.Shaded(0.9f);
        chunk.Shape.Storey(plot, 0f, Facade.GroundFloor, Paint.Grounded(plinth, 0.8f));
        chunk.Shape.Storey(plot, Facade.GroundFloor, Eaves, new Paint(wall.Shaded(0.95f), wall.Shaded(1.03f)));
        chunk.Fill(plot, Eaves);
        foreach (var (side, length) in chunk.Around(plot, open))
        {
            // Side 2 is the south, so a required tenant appears just when open includes South.
            StreetLevel(length, side == 2 ? tenant : null);
            UpperFloors(length);
        }

        if (dice.Odds(0.15f))
        {
            Roofs.Flat(chunk, plot, Eaves, Palette.Trim);
            Roofs.Clutter(chunk, plot, Eaves);
            return;
        }
        var tiles = dice.Odds(0.12f)
            ? Palette.Slate.Shaded(1.4f)
            : Palette.Tile.Mix(Palette.Apricot, dice.Between(0f, 0.4f));
        // Neighbours of one height would share the plane of their eaves.
        Roofs.Pitched(
            chunk,
            plot,
            Eaves + dice.Between(0f, 0.15f),
            dice.Between(2.6f, 3.8f),
            tiles,
            dice.Odds(0.45f) ? wall : null
        );
        // The roof rises at most 3.8 from eaves lifted by up to 0.15, so a height of 4 still
        // clears the ridge.
        Roofs.Chimney(chunk, plot.Piece(0.2f, 0.2f, dice.Between(0.3f, 1f), 0.5f).Centre + Vector3.Up * Eaves, 4f);
    }

    private void StreetLevel(float length, Tenant? tenant)
    {
        Facade.Ledge(chunk.Detail, Vector3.Up * (Facade.GroundFloor + 0.15f), length, 0.22f, Palette.Trim);
        // A downpipe near the right end of the wall, from the ground to the eaves.
        chunk.Detail.Bar(
            new(length / 2f - 0.15f, 0f, 0.08f),
            new(length / 2f - 0.15f, Eaves, 0.08f),
            0.11f,
            Palette.Slate
        );
        // A required tenant skips this roll, and the one for the awning, which it does not get.
        if (tenant is not null || dice.Odds(0.62f))
        {
            Facade.Shop(
                chunk,
                tenant ?? dice.Pick(Tenant.Shops),
                0f,
                MathF.Min(length - 1.4f, 11f),
                awning: tenant is null && dice.Odds(0.75f)
            );
            return;
        }

        float[] bays = Layout.Spread(length, 3.1f);
        // One bay, chosen at random, has the door and the rest have windows.
        int door = dice.Whole(0, bays.Length);
        for (int i = 0; i < bays.Length; i++)
        {
            if (i == door)
                Facade.Doorway(chunk, bays[i], dice.Pick(Paints));
            else
                Window(bays[i], 1.1f);
        }
    }

    private void UpperFloors(float length)
    {
        float[] bays = Layout.Spread(length, 3.1f);
        for (int storey = 0; storey < storeys; storey++)
        {
            float floor = Facade.GroundFloor + storey * Facade.Storey;
            for (int i = 0; i < bays.Length; i++)
            {
                Window(bays[i], floor + 0.85f);
                // Balconies go on the middle bay of the two lowest upper floors; with 4 bays that
                // is index 2, right of the centre. The else keeps flower boxes off bays that have
                // a balcony.
                if (style % 2 == 1 && storey < 2 && i == bays.Length / 2)
                    Facade.Balcony(chunk, new(bays[i], floor + 0.6f, 0f), 2.4f, Iron);
                else if (storey == 0 && dice.Odds(0.3f))
                    Facade.FlowerBox(chunk, bays[i], floor + 0.8f);
            }
        }
    }

    private void Window(float x, float sill)
    {
        // The style doubles as an index into the shuttered sets, and a value past their end means
        // sash windows. Every window of the house thus shares one type, while the picture is
        // picked anew for each.
        if (style < CityPictures.ShutteredWindows.Count)
            Facade.Window(chunk, dice.Pick(CityPictures.ShutteredWindows[style]), x, sill, new(2.1f, 1.8f));
        else
            Facade.Window(chunk, dice.Pick(CityPictures.SashWindows), x, sill, new(1.3f, 1.9f));
    }
}
