/*
 * Puts up a kiosk and a bus stop. Both move the chunk's frame to the foot and yaw first, then draw
 * round the origin with the front towards local +z. The kiosk is dressed side by side through
 * Facade, whose positions are relative to the side that Around has reached.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Small buildings of the squares and the promenade. Each opens towards its yaw.</summary>
internal static class Shelters
{
    public static void Kiosk(Chunk chunk, Vector3 foot, float yaw, Tenant tenant)
    {
        var plot = Plot.Around(default, 4.6f, 3f);
        using var _ = chunk.At(foot, yaw);
        chunk.Shape.Storey(plot, 0f, 1f, Paint.Grounded(tenant.Colour)).Storey(plot, 1f, 3.9f, Palette.Trim);
        chunk.Fill(plot, 3.9f);
        Roofs.Pitched(chunk, plot, 4f, 1.1f, tenant.Colour);
        foreach (var (side, length) in chunk.Around(plot))
        {
            // Odd sides get a poster of fixed size. The even ones, front and back, get window,
            // awning and sign, fitted to their length.
            if (side % 2 == 1)
            {
                Facade.Hang(chunk, chunk.Dice.Pick(CityPictures.Billboards), 0f, 1.5f, new(2.6f, 1.2f));
                continue;
            }
            Facade.Window(chunk, CityPictures.ShopWindows[(int)Wares.Shelves], 0f, 1.05f, new(length - 0.8f, 1.6f));
            Facade.Awning(chunk, Vector3.Up * 3f, length, 1.2f, tenant.Colour);
            Facade.Sign(chunk, tenant, 0f, 3.05f, length - 0.3f);
        }
    }

    public static void BusStop(Chunk chunk, Vector3 foot, float yaw)
    {
        using var _ = chunk.At(foot, yaw);
        chunk.Shape.Box(new(0f, 2.65f, 0.5f), new(5f, 0.16f, 1.9f), Teal);
        // The wall reaches 2.6, a little into the roof, whose underside is at 2.57. The poster
        // hangs 0.055 in front of it.
        chunk.SolidBlock(default, new(4.6f, 2.6f, 0.15f), Palette.Slate);
        chunk.Pictures.Panel(
            new(0f, 1.55f, 0.13f),
            new(4f, 1.87f),
            Colour.White,
            chunk.Dice.Pick(CityPictures.Billboards)
        );
        chunk.Prop(Props.Bench, Vector3.Forward * 0.5f);
    }
}
