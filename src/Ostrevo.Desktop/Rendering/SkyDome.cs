namespace Ostrevo.Desktop;

/// <summary>A ball round the camera, and the band of clouds that runs round it above the horizon.</summary>
internal sealed class SkyDome
{
    private const int Columns = 32;
    private const int Rows = 16;

    // The band is an eighth as high as it is long: 45 degrees.
    private const int BandWidth = 4096;
    private const int BandHeight = BandWidth / 8;
    private const int CloudCount = 26;
    private const int PuffsPerCloud = 16;

    private readonly GpuMesh ball = MakeBall();
    private readonly Texture clouds = PaintClouds();

    public void Draw(SurfacePainter painter)
    {
        painter.PrepareSky(clouds);
        ball.Draw();
    }

    private static GpuMesh MakeBall()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
            {
                var (height, turn) = (180f * row / Rows - 90f, (float)column / Columns);
                var direction = Quaternion.FromAngles(-height, 360f * turn, 0f) * Vector3.Forward;
                int at = vertices.Count;
                vertices.Add(new Vertex(direction, -direction, new Vector2(turn, height / 45f), 0));
                if (row < Rows && column < Columns)
                    indices.AddRange(at, at + 1, at + Columns + 1, at + 1, at + Columns + 2, at + Columns + 1);
            }
        }
        return new GpuMesh([.. vertices], [.. indices]);
    }

    // Row 0 is the horizon. A cloud is a heap of round puffs on a flat base; low ones are far off, and so smaller.
    private static Texture PaintClouds()
    {
        var band = new Texture(BandWidth, BandHeight) { Repeats = true };
        Array.Fill(band.Pixels, Colour.White.WithAlpha(0f).Packed);
        var dice = new Dice(11);
        for (int cloud = 0; cloud < CloudCount; cloud++)
        {
            float nearness = MathF.Pow(cloud * 0.618f % 1f, 1.7f);
            var foot = new Vector2((cloud + dice.Fraction()) / CloudCount * BandWidth, Maths.Mix(50f, 340f, nearness));
            float reach = Maths.Mix(55f, 130f, nearness) * dice.Between(0.75f, 1.25f);
            for (int puff = 0; puff < PuffsPerCloud; puff++)
            {
                // The high puffs come first, so that the low ones lie in front of them.
                float level = 1f - (float)puff / PuffsPerCloud;
                float across = dice.Between(-1f, 1f) * (1.05f - 0.8f * level);
                float radius = reach * dice.Between(0.17f, 0.27f) * (1.1f - 0.55f * MathF.Abs(across));
                PaintPuff(
                    band,
                    foot + new Vector2(across * reach, radius * 0.3f + level * reach * 0.26f),
                    radius,
                    foot.Y,
                    reach * 0.42f
                );
            }
        }
        return band;
    }

    private static void PaintPuff(Texture band, Vector2 centre, float radius, float floor, float cloudHeight)
    {
        const float widening = 1.35f,
            softness = 2.5f;
        for (int y = (int)floor; y <= centre.Y + radius; y++)
        {
            for (int x = (int)(centre.X - radius * widening); x <= centre.X + radius * widening; x++)
            {
                var offset = new Vector2((x - centre.X) / widening, y - centre.Y);
                float cover = Maths.Clamp01(MathF.Min(radius - offset.Length(), y - floor) / softness);
                if (cover == 0f)
                    continue;
                float light = 0.12f + 0.95f * (y - floor) / cloudHeight + 0.2f * offset.Y / radius;
                ref uint pixel = ref band.Pixels[y * BandWidth + Maths.Wrap(x, BandWidth)];
                var under = Colour.Unpack(pixel);
                pixel = new Colour(
                    Maths.Mix(light, under.R, under.A * (1f - cover)),
                    0f,
                    0f,
                    MathF.Max(under.A, cover * 0.92f)
                ).Packed;
            }
        }
    }
}
