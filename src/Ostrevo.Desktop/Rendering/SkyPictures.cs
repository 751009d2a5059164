/*
 * Paints one texture of 384 by 1024 pixels: six cloud cells of 128 rows each from row 0, then the
 * sun in the rows that remain. Sun and Cloud return the matching parts as shares of the texture,
 * so they and Paint must agree on the layout. Red holds light, green the sun's disc and alpha the
 * cover.
 */
namespace Ostrevo.Desktop;

/// <summary>The clouds and the sun, one above another in a texture whose rows run upwards. See Sky.frag for the channels.</summary>
internal static class SkyPictures
{
    public const int CloudKinds = 6;

    private const int Width = 384;
    private const int CellHeight = 128;
    private const int Cells = CloudKinds + 2;
    private const int PuffsPerCloud = 18;
    private const float CloudFloor = 4f;

    public static Rect Sun => new(0f, (float)CloudKinds / Cells, 1f, 2f / Cells);

    public static Rect Cloud(int kind) => new(0f, (float)kind / Cells, 1f, 1f / Cells);

    public static Texture Paint()
    {
        var texture = new Texture(Width, CellHeight * Cells);
        // Zero alpha lets the first puff on a pixel keep its own light, since PaintPuff weighs
        // what lies under it by its alpha.
        Array.Fill(texture.Pixels, new Colour(0.5f, 0f, 0f, 0f).Packed);
        var dice = new Dice(5);
        for (int kind = 0; kind < CloudKinds; kind++)
            PaintCloud(texture.Pixels.AsSpan(kind * Width * CellHeight, Width * CellHeight), dice);
        PaintSun(texture.Pixels.AsSpan(CloudKinds * Width * CellHeight));
        return texture;
    }

    private static void PaintSun(Span<uint> cell)
    {
        var size = new Vector2(Width, cell.Length / Width);
        for (int i = 0; i < cell.Length; i++)
        {
            // 0 in the middle and 1 halfway along each edge, so the disc is an ellipse here and a
            // square card makes it round. The glow is gone at 1, before the card ends.
            float fromMiddle = (new Vector2(i % Width, i / Width) / size * 2f - Vector2.One).Length();
            float disc = Maths.Fraction(0.19f, 0.16f, fromMiddle);
            float glow = MathF.Pow(Maths.Clamp01(1f - fromMiddle), 2.2f);
            cell[i] = new Colour(1f, disc, 0f, MathF.Max(disc, glow)).Packed;
        }
    }

    // A heap of puffs on a flat base. The high ones come first, so that the low ones lie in front of them.
    private static void PaintCloud(Span<uint> cell, Dice dice)
    {
        const float reach = Width * 0.38f;
        for (int puff = 0; puff < PuffsPerCloud; puff++)
        {
            float level = 1f - (float)puff / PuffsPerCloud;
            // PaintPuff does not clip, so these factors must keep a puff inside its cell: it
            // reaches at most about 175 of the 192 pixels to either side, and row 115 of 128.
            float across = dice.Between(-1f, 1f) * (1.05f - 0.75f * level);
            float radius = reach * dice.Between(0.18f, 0.3f) * (1.1f - 0.6f * MathF.Abs(across));
            PaintPuff(
                cell,
                new Vector2(Width / 2f + across * reach, CloudFloor + radius * 0.35f + level * reach * 0.32f),
                radius
            );
        }
    }

    private static void PaintPuff(Span<uint> cell, Vector2 centre, float radius)
    {
        const float widening = 1.3f,
            softness = 2.5f;
        for (int y = (int)CloudFloor; y <= centre.Y + radius; y++)
        {
            for (int x = (int)(centre.X - radius * widening); x <= centre.X + radius * widening; x++)
            {
                var offset = new Vector2((x - centre.X) / widening, y - centre.Y);
                // The lesser of the depth inside the puff and the height above the floor: row 4
                // gets 0, row 5 at most 0.4, and row 7 can be full, which makes the flat base.
                float cover = Maths.Clamp01(MathF.Min(radius - offset.Length(), y - CloudFloor) / softness);
                if (cover == 0f)
                    continue;
                float light = 0.15f + 1.6f * y / CellHeight + 0.2f * offset.Y / radius;
                var under = Colour.Unpack(cell[y * Width + x]);
                // Keeping the greater alpha, not a sum, holds overlapping puffs to 0.92.
                cell[y * Width + x] = new Colour(
                    Maths.Mix(light, under.R, under.A * (1f - cover)),
                    0f,
                    0f,
                    MathF.Max(under.A, cover * 0.92f)
                ).Packed;
            }
        }
    }
}
