/*
 * Fits out the inside of the hero's house. Build calls Decorate for the wall lining, false windows
 * and ceiling, then Furnish for floors, furniture and props. Both rely on the house's frame, which
 * Build has set on the chunk, and measure from the same Room and Garage plots as the walls, so a
 * change of plan carries through to the lining but not to the furniture, most of which has fixed
 * positions.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static partial class HeroHouse
{
    /// <summary>Everything stands along the walls, to leave the hero and the camera room.</summary>
    private static void Furnish(Chunk chunk)
    {
        var mesh = chunk.Detail;
        chunk.Ground.Cover(Garage, Concrete).Cover(Room, Bark);
        // Each board takes 0.5 of the room's width of 11 and fills 0.96 of that, so the dark cover
        // below shows through as a joint of 0.02.
        for (int board = 0; board < 22; board++)
            chunk.Markings.Cover(
                Room.Piece(board / 22f, 0f, (board + 0.96f) / 22f, 1f),
                Wood.Shaded(chunk.Dice.Between(1.3f, 1.5f)),
                layers: 2
            );
        chunk
            .Markings.Disc(new(3f, 0.05f, -5.5f), 2.6f, Teal, 16)
            .Disc(new(3f, 0.055f, -5.5f), 2f, Palette.Seafoam, 16);
        chunk.Lights.Lathe(new(3f, Height - 0.6f, -5f), Outline.Of(0f, 0f, 0.5f, 0.1f, 0.1f, 0.6f), Lamplight);

        // The sofa at the east wall and the screen at the west wall share z = -5 and are turned to
        // face each other across the rug.
        using (chunk.At(new Vector3(7.6f, 0f, -5f), -90f))
        {
            mesh.Box(new(0f, 0.28f, 0.1f), new(2.8f, 0.5f, 1f), Red, bevel: 0.1f)
                .Box(new(0f, 0.7f, -0.35f), new(2.8f, 0.8f, 0.35f), Red, bevel: 0.1f);
            foreach (float _ in mesh.BothSides())
                mesh.Box(new(1.45f, 0.42f, 0.05f), new(0.3f, 0.75f, 1.1f), Red.Shaded(0.9f), bevel: 0.1f);
            chunk.Solid(default, new(3.2f, 0.9f, 1.2f));
        }
        using (chunk.At(new Vector3(-2f, 0f, -5f), 90f))
        {
            chunk.SolidBlock(default, new(2.8f, 0.6f, 0.7f), Paint.Grounded(Bark));
            mesh.Box(new(0f, 1.35f, 0f), new(2.3f, 1.2f, 0.1f), Iron)
                .Block(new(0f, 0.6f, 0f), new(0.4f, 0.2f, 0.08f), Iron);
            chunk.Pictures.Panel(new(0f, 1.35f, 0.06f), new(2.15f, 1.04f), Colour.White, CityPictures.Billboards[3]);
        }
        using (chunk.At(new Vector3(3.3f, 0f, -9.4f)))
        {
            chunk.SolidBlock(default, new(3f, 2.1f, 0.5f), Paint.Grounded(Bark));
            chunk.Pictures.Panel(
                new(0f, 1.1f, 0.27f),
                new(2.8f, 1.8f),
                Colour.White,
                CityPictures.ShopWindows[(int)Wares.Shelves]
            );
        }
        chunk.Prop(Props.PottedShrub, new(7.5f, 0f, -9f));
        chunk.Prop(Props.PottedShrub, new(-1.6f, 0f, -1f));
        chunk.SolidBlock(new(Garage.Centre.X, 0f, -9.3f), new(4f, 0.95f, 0.8f), Paint.Grounded(Red));
    }

    /// <summary>The sun never gets in, so the room's lining carries its own lamplight.</summary>
    private static void Decorate(Chunk chunk)
    {
        const float Dado = 1f;
        // The outer walls lie wholly inside Room, but the wall to the garage is centred on its
        // west edge, so only half a thickness counts there. The extra 0.01 keeps the lining in
        // front of the masonry.
        var inside = Room.Inset(Thickness + 0.01f) with { West = Room.West + Thickness / 2f + 0.01f };
        foreach (var (side, length) in chunk.Around(inside))
        {
            // The frames from Around face outwards. Half a turn makes the panels face the room,
            // and also reverses x along the wall.
            using var facingIn = chunk.At(default, 180f);
            float light = side % 2 == 0 ? 0.95f : 0.86f;
            if (side == 0)
            {
                // Because x is reversed, the door's offset is centre minus door: 2.925 - 2.5 =
                // 0.425. The lining is split around it, as the doorway is a real opening.
                float door = inside.Centre.X - DoorX;
                Paper(-length / 2f, door - DoorSize.X / 2f, light);
                Paper(door + DoorSize.X / 2f, length / 2f, light);
                Strip(
                    door - DoorSize.X / 2f,
                    door + DoorSize.X / 2f,
                    DoorSize.Y,
                    Height,
                    Palette.Sandstone.Shaded(light)
                );
                continue;
            }
            // The false windows reach from 2.4 to 3.4, which clears the shelves, 2.1 high, and the
            // screen.
            Paper(-length / 2f, length / 2f, light);
            chunk
                .Lights.Panel(new(0f, 2.9f, 0.02f), new(1.5f, 1f), Bark)
                .Panel(new(0f, 2.9f, 0.03f), new(1.3f, 0.8f), new Paint(Palette.Sea, Palette.Horizon));
        }
        // Reversing the corners turns the face over, so that it is seen from below.
        chunk.Lights.Face(
            Palette.Chalk.Shaded(0.85f),
            [.. inside.Corners.Reverse().Select(corner => corner with { Y = Height - 0.12f })]
        );

        void Paper(float from, float to, float light)
        {
            Strip(from, to, 0f, Dado, Paint.Grounded(Palette.Seafoam.Shaded(light * 0.9f), 0.7f));
            Strip(from, to, Dado, Dado + 0.1f, Palette.Trim.Shaded(light));
            Strip(from, to, Dado + 0.1f, Height, Palette.Sandstone.Shaded(light));
        }

        void Strip(float from, float to, float bottom, float top, Paint paint) =>
            chunk.Lights.Panel(new((from + to) / 2f, (bottom + top) / 2f, 0f), new(to - from, top - bottom), paint);
    }
}
