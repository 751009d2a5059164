/*
 * Computes repeatable noise without stored state: Perlin finds the cell round a point, takes a
 * hashed Slope from each of its four corners and blends them by Fade.
 */
namespace Ostrevo.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, with about one hill per unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        float low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        float high = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        // Unit slopes blend to at most about 0.7071 either way, so this factor brings them within
        // 0.5 of the middle.
        return Maths.Clamp01(0.5f + 0.7071f * float.Lerp(low, high, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        // The multiplications wrap round, which also lets negative cells hash.
        uint hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x165667B1;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sine, cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cosine * x + sine * y;
    }
}
