/*
 * Builds faceted lumps from rings of jittered points and uses them, with small tapers, for
 * flowering bushes. Randomness comes from the dice passed in, so equal dice give equal shapes.
 * Adding or reordering a throw changes what is drawn from the same dice afterwards.
 */
namespace Ostrevo.Content;

internal static class Blobs
{
    /// <summary>A lumpy faceted ball, darker below: foliage or a boulder. It has twice sides times rings triangles.</summary>
    public static MeshBuilder Blob(
        this MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Colour colour,
        Dice dice,
        int sides = 6,
        int rings = 3
    )
    {
        // The first and last rows are the poles, where each column holds the same point. With
        // three rings the pitch runs 90, 45, 0, -45, -90.
        var points = new Vector3[rings + 2, sides];
        float twist = dice.Between(0f, 360f);
        for (int ring = 0; ring < rings + 2; ring++)
        {
            // Poles use a fixed 0.9 instead of a throw. With a jitter for each column the copies
            // of a pole would part and leave the ball open.
            bool pole = ring == 0 || ring == rings + 1;
            for (int i = 0; i < sides; i++)
            {
                // Adding ring / 2 turns each ring half a side further than the one before, so a
                // point lies between two of its neighbours' and the triangles come out even.
                var way =
                    Quaternion.FromAngles(90f - 180f * ring / (rings + 1), twist + 360f * (i + ring / 2f) / sides, 0f)
                    * Vector3.Forward;
                points[ring, i] = centre + radii * way * (pole ? 0.9f : dice.Between(0.88f, 1.12f));
            }
        }
        for (int ring = 0; ring <= rings; ring++)
        {
            // The remainder closes the ring: with six sides, next is 0 when i is 5.
            for (int i = 0, next = 1; i < sides; i++, next = (i + 1) % sides)
            {
                // Next to a pole one triangle of each pair would have two equal corners, so it is
                // skipped. With the defaults that leaves 48 - 12 = 36.
                if (ring > 0)
                    Facet(points[ring, i], points[ring, next], points[ring + 1, i]);
                if (ring < rings)
                    Facet(points[ring, next], points[ring + 1, next], points[ring + 1, i]);
            }
        }
        return mesh;

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The facet's mean height over the centre, roughly -1 at the bottom to 1 at the top,
            // so the shade goes from about 0.87 to 1.07 before the random part. A vertical radius
            // of zero would divide by zero.
            float height = ((a.Y + b.Y + c.Y) / 3f - centre.Y) / radii.Y;
            mesh.Face(colour.Shaded(0.97f + 0.1f * height + dice.Between(-0.04f, 0.04f)), a, b, c);
        }
    }

    /// <summary>A row of flowering bushes along x.</summary>
    public static void Flowers(this Chunk chunk, Vector3 centre, float length)
    {
        // Picked once, before the loop, so that the whole row flowers in one colour.
        var bloom = chunk.Dice.Pick(CityColours.Blooms);
        foreach (float x in Layout.Spread(length, 0.9f))
        {
            // The bush's centre is only 0.2 up while its lower pole is 0.378 below that, so its
            // foot sinks under the given height and no gap shows.
            var bush = centre + new Vector3(x, 0.2f, 0f);
            chunk.Detail.Blob(
                bush,
                new(0.6f, 0.42f, 0.55f),
                CityColours.Hedge.Shaded(1.1f),
                chunk.Dice,
                sides: 4,
                rings: 2
            );
            // Three blooms sit near the top of the bush. Each taper starts from a size of zero and
            // widens to 0.24, a small cup standing on its point.
            foreach (var spot in Layout.Circle(bush + Vector3.Up * 0.36f, 0.28f, 3))
                chunk.Detail.Taper(
                    spot + chunk.Dice.InSphere() * 0.1f,
                    default,
                    new(0.24f),
                    0.14f,
                    bloom.Shaded(1.15f)
                );
        }
    }
}
