namespace Ostrevo.Engine;

/// <summary>Red, green, blue and opacity as a screen shows them, from 0 to 1. A glow may go above 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    public static Colour Clear => default;

    /// <summary>One byte a channel, with red in the lowest: the order of a texture's pixels in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels; see <see cref="Shaded"/> to leave the opacity alone.</summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.ToVector() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255f);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour Mix(Colour goal, float fraction) =>
        From(Vector4.Lerp(ToVector(), goal.ToVector(), Maths.Clamp01(fraction)));

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
