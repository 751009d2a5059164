/*
 * Dresses a wall with flat pictures and shallow relief: windows, doors, signs, balconies and whole
 * shop fronts. Nothing is cut into the wall, so small steps in z decide what covers what. Callers
 * first pose the chunk at the wall, then pass x along it and heights above its foot. Shop is put
 * together from Hang, Window, Sign and Awning, while Window and Doorway combine Hang with Ledge.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>What hangs on a wall. The wall runs along x through the origin and faces +z.</summary>
internal static class Facade
{
    /// <summary>
    /// Leaves room for a shop front: the sign board that Shop hangs tops out at 4.25 at most.
    /// </summary>
    public const float GroundFloor = 4.4f;
    public const float Storey = 3.25f;

    /// <summary>How far a picture stands off its wall.</summary>
    public const float Proud = 0.06f;

    /// <summary>
    /// Takes the bottom edge, while the panel wants its centre, hence the half height. A null tint
    /// becomes white.
    /// </summary>
    public static void Hang(Chunk chunk, Patch picture, float x, float bottom, Vector2 size, Colour? tint = null) =>
        chunk.Pictures.Panel(new(x, bottom + size.Y / 2f, Proud), size, tint ?? Colour.White, picture);

    /// <summary>A fascia board, a sixth as high as it is wide.</summary>
    public static void Sign(Chunk chunk, Tenant tenant, float x, float bottom, float width)
    {
        // A twelfth of the width is half the height, so the sign stands on bottom: 5.4 wide gives
        // 0.9 high, centred 0.45 up. The board fills z from 0 to 0.16 and the picture goes at
        // 0.19, in front of it. The tenant needs an entry in CityPictures.Signs.
        var (centre, size) = (new Vector3(x, bottom + width / 12f, 0.08f), new Vector2(width, width / 6f));
        chunk.Detail.Box(centre, new(size + new Vector2(0.1f), 0.16f), tenant.Colour.Shaded(0.7f));
        chunk.Pictures.Panel(centre with { Z = 0.19f }, size, Colour.White, CityPictures.Signs[tenant]);
    }

    /// <summary>A window with a sill.</summary>
    public static void Window(Chunk chunk, Patch picture, float x, float bottom, Vector2 size)
    {
        Hang(chunk, picture, x, bottom, size);
        Ledge(chunk.Detail, new(x, bottom, 0f), size.X + 0.2f, 0.2f, Palette.Trim);
    }

    /// <summary>A shelf that slopes back to the wall underneath.</summary>
    public static void Ledge(MeshBuilder mesh, Vector3 top, float width, float depth, Colour colour)
    {
        // The drop equals the depth, so the underside returns to the wall at 45 degrees. The ends
        // stay open.
        var (left, front, drop) = (Vector3.Right * width / 2f, top + Vector3.Forward * depth, top - Vector3.Up * depth);
        mesh.Face(colour, top + left, top - left, front - left, front + left);
        mesh.Face(colour, front + left, front - left, drop - left, drop + left);
    }

    public static void Balcony(Chunk chunk, Vector3 floor, float width, Colour rail)
    {
        const float Depth = 0.85f;
        // Moves the mesh to the balcony floor until the method returns. The slab's top lies at y =
        // 0, so floor is the level one stands on.
        using var _ = chunk.Detail.At(floor);
        var mesh = chunk.Detail.Box(new(0f, -0.08f, Depth / 2f), new(width, 0.16f, Depth), Palette.Trim);
        float edge = width / 2f - 0.05f;
        Vector3[] top =
        [
            new(-edge, 0.95f, 0f),
            new(-edge, 0.95f, Depth - 0.05f),
            new(edge, 0.95f, Depth - 0.05f),
            new(edge, 0.95f, 0f),
        ];
        // Four points make three rails: one side, the front and the other side. The wall side
        // needs none.
        for (int i = 0; i < 3; i++)
            mesh.Bar(top[i], top[i + 1], 0.06f, rail);
        foreach (float x in Layout.Spread(width + 0.2f, 0.3f))
            mesh.Panel(new(x, 0.47f, Depth - 0.05f), new(0.06f, 0.95f), rail);
    }

    public static void FlowerBox(Chunk chunk, float x, float sill)
    {
        // The box is centred on sill, so it reaches 0.12 above and below that height.
        chunk.Detail.Box(new(x, sill, 0.2f), new(1.2f, 0.24f, 0.3f), Clay);
        chunk.Detail.Blob(
            new(x, sill + 0.2f, 0.22f),
            new(0.7f, 0.26f, 0.26f),
            chunk.Dice.Pick(Blooms),
            chunk.Dice,
            4,
            1
        );
    }

    /// <summary>A door in a stone surround.</summary>
    public static void Doorway(Chunk chunk, float x, Colour paint)
    {
        // Lies at 0.04, behind the door picture at Proud, so only a border of 0.2 shows at the
        // sides and top.
        chunk.Detail.Panel(new(x, 1.3f, 0.04f), new(1.65f, 2.6f), Palette.Trim);
        Ledge(chunk.Detail, new(x, 2.85f, 0f), 1.9f, 0.35f, Palette.Trim);
        Hang(chunk, CityPictures.Door, x, 0f, new(1.25f, 2.4f), paint);
    }

    /// <summary>A door and display windows under a sign, and perhaps an awning.</summary>
    public static void Shop(Chunk chunk, Tenant tenant, float x, float width, bool awning)
    {
        const float Door = 1.3f;
        // From here x = 0 is the middle of the shop, until the method returns.
        using var _ = chunk.At(Vector3.Right * x);
        var frame = tenant.Colour.Mix(Palette.Slate, 0.35f);
        chunk.Shape.Panel(new(0f, 1.55f, Proud / 2f), new(width, 3.1f), Paint.Grounded(frame));
        var display =
            tenant == Tenant.WeaponShop ? CityPictures.GunWindow : CityPictures.ShopWindows[(int)tenant.Wares];

        // A wide shop has its door in the middle, a narrow one at the side.
        bool wide = width > 8f;
        // Leaves 0.3 at the edges and between door and glass. A width of 10 gives two panes of
        // 3.75, a width of 6 one pane of 3.8. A narrow shop must be wider than 2.2 to have glass
        // left.
        float glass = wide ? (width - Door) / 2f - 0.6f : width - Door - 0.9f;
        Hang(chunk, CityPictures.GlassDoor, wide ? 0f : (width - Door) / 2f - 0.3f, 0f, new(Door, 2.75f));
        // Runs for -1 and 1 in a wide shop, but just for -1 in a narrow one, whose door takes the
        // right side.
        for (int side = -1; side < (wide ? 2 : 0); side += 2)
            Window(chunk, display, side * ((width - glass) / 2f - 0.3f), 0.55f, new(glass, 2.2f));

        // The cap of 5.4 also limits the height to 0.9, which keeps the board below the ground
        // floor's top.
        Sign(chunk, tenant, 0f, 3.3f, MathF.Min(width - 0.4f, 5.4f));
        if (awning)
            Awning(chunk, Vector3.Up * 3.25f, width, 1.25f, tenant.Colour.Shaded(1.1f));
        else
            chunk.Detail.Box(new(0f, 3.12f, 0.2f), new(width + 0.1f, 0.16f, 0.4f), frame);
    }

    /// <summary>Striped canvas that slopes out and down from its top edge.</summary>
    public static void Awning(Chunk chunk, Vector3 top, float width, float depth, Colour colour)
    {
        // The count is odd, so both outer stripes have the main colour and match the side pieces.
        // A width of 6 gives 4 * 2 + 1 = 9.
        int stripes = (int)(width / 1.3f) * 2 + 1;
        var (slope, hem, step) = (
            new Vector3(0f, -0.3f * depth, depth),
            new Vector3(0f, -0.18f, 0f),
            Vector3.Right * width / stripes
        );
        var start = top - Vector3.Right * width / 2f;
        for (int i = 0; i < stripes; i++)
        {
            var (a, b, canvas) = (start + step * i, start + step * (i + 1), i % 2 == 0 ? colour : Palette.Trim);
            chunk
                .Detail.Sheet(canvas, a, a + slope, b + slope, b)
                .Face(canvas, a + slope, a + slope + hem, b + slope + hem, b + slope);
        }
        var end = start + step * stripes;
        chunk
            .Detail.Sheet(colour, start, start + slope, start + slope + hem)
            .Sheet(colour, end, end + slope, end + slope + hem);
        // Distant gets a single face from top edge to hem, in a blend that stands for both stripe
        // colours.
        chunk.Distant.Face(colour.Mix(Palette.Trim, 0.4f), start, start + slope + hem, end + slope + hem, end);
    }
}
