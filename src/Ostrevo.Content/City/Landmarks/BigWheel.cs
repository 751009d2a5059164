/*
 * Builds a motionless Ferris wheel: two rims on one hub, legs on both sides and a cabin at each
 * rim point. Rims, spokes and cabins all use the same ring of points, so Cabins also sets how many
 * sides the wheel has.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

internal static class BigWheel
{
    private const float Radius = 17f;
    private const int Cabins = 12;

    public static void Build(Chunk chunk, Vector3 foot)
    {
        using var _ = chunk.At(foot, yaw: 20f);
        var (mesh, hub) = (chunk.Shape, Vector3.Up * (Radius + 4.5f));
        // The hub is 21.5 up, so a point at the very bottom is at 4.5, and its cabin, reaching 2.7
        // lower, clears the ground by 1.8.
        var rim = Ring.Upright(Outline.Oval(2f * Radius, 2f * Radius, Cabins), hub).Points;
        chunk.Ground.Disc(Vector3.Up * 0.03f, 15f, Stone, 16);
        mesh.Rod(hub - Vector3.Forward * 2.2f, hub + Vector3.Forward * 2.2f, 1.2f, Red, 8);
        foreach (float side in (float[])[-1f, 1f])
        {
            var offset = Vector3.Forward * 1.3f * side;
            for (int i = 0; i < Cabins; i++)
            {
                // The remainder joins the last point to the first and closes the rim.
                var (a, b) = (rim[i] + offset, rim[(i + 1) % Cabins] + offset);
                mesh.Bar(a, b, 0.36f, Red)
                    .Bar(hub + offset, a, 0.2f, Palette.Trim)
                    .Bar(a.Mix(hub + offset, 0.4f), b.Mix(hub + offset, 0.4f), 0.18f, Palette.Trim);
            }
            foreach (float x in (float[])[-8f, 8f])
            {
                var leg = new Vector3(x, 0f, 4.5f * side);
                mesh.Beam(leg, hub + offset * 1.5f, 0.6f, Palette.Trim);
                chunk.SolidBlock(leg, new(1.8f, 1.6f, 1.8f), Paint.Grounded(Concrete));
            }
        }
        for (int i = 0; i < Cabins; i++)
        {
            var colour = Paints[i % Paints.Count].Shaded(1.1f);
            mesh.Lathe(rim[i], Outline.Of(0f, -2.7f, 0.9f, -2.7f, 1.25f, -1.7f, 0f, -1.7f), colour, 6);
            mesh.Lathe(rim[i], Outline.Of(0.1f, -1.7f, 0.1f, -0.6f, 1.3f, -0.7f, 0f, 0.1f), colour, 6);
            chunk.Lights.Box(rim[i], new(0.3f, 0.3f, 3.1f), Lamplight);
        }
        chunk.SolidBlock(default, new(11f, 1f, 4f), Paint.Grounded(Wood));
    }
}
