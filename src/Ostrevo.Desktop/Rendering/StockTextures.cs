namespace Ostrevo.Desktop;

/// <summary>The pictures that the renderer needs for itself.</summary>
internal static class StockTextures
{
    /// <summary>A particle without a texture of its own.</summary>
    public static Texture Dot =>
        field ??= Compute(64, repeats: false, at =>
            Colour.White.WithAlpha(Maths.Smooth(Maths.Clamp01(1.25f - 2.55f * Vector2.Distance(at, new Vector2(0.5f)))))
        );

    /// <summary>Water: two slopes and a height, each about a half.</summary>
    public static Texture Ripples => field ??= MakeRipples();

    private static Texture MakeRipples()
    {
        const int waveCount = 14;
        var dice = new Dice(7);
        // Whole numbers of crests each way, so that the picture tiles.
        var waves = new (Vector2 Crests, float Phase)[waveCount];
        for (int i = 0; i < waves.Length; i++)
            waves[i] = (new Vector2(dice.Whole(-9, 10), dice.Whole(1, 10)), dice.Fraction());

        return Compute(128, repeats: true, at =>
        {
            var sum = Vector3.Zero;
            foreach (var (crests, phase) in waves)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * (Vector2.Dot(crests, at) + phase));
                sum += new Vector3(Vector2.Normalize(crests) * cosine, sine);
            }
            return Colour.From(new Vector4(sum * (0.8f / waveCount) + new Vector3(0.5f), 1f));
        });
    }

    private static Texture Compute(int size, bool repeats, Func<Vector2, Colour> colourAt)
    {
        var texture = new Texture(size, size) { Repeats = repeats };
        for (int i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colourAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Packed;
        return texture;
    }
}
