/*
 * Lays out a sports ground in a chunk and makes the ball as a separate node. Build places the
 * track lines, the chequered strip, the gate and the stands from the race course, using its first
 * point as origin, and calls Pitch for the field and its goals. Football stands apart because the
 * ball needs a moving body; it shares only the pitch's plot with the rest. Flat layers are stacked
 * a centimetre or more apart (0.025, 0.04, 0.05), since surfaces at one height would flicker
 * through each other.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The running track, the pitch inside it and the ball.</summary>
internal static class SportsGround
{
    private const int Lanes = 5;
    private const float BallRadius = 0.35f;

    public static void Build(Chunk chunk)
    {
        float half = Places.RaceCourseWidth / 2f;
        chunk.Ground.Track(Places.RaceCourse, -half, half, 0.025f, Palette.Coral.Shaded(0.92f));
        // Five lanes need six lines, hence the <=. The outer two are centred 0.15 inside the
        // edges, so at a width of 0.1 they leave a margin of 0.1.
        for (int line = 0; line <= Lanes; line++)
        {
            float offset = (Places.RaceCourseWidth - 0.3f) * line / Lanes - half + 0.15f;
            chunk.Markings.Track(Places.RaceCourse, offset - 0.05f, offset + 0.05f, 0.04f, RoadPaint);
        }
        var start = Places.RaceCourse[0].Flat;
        // Ten rows of two squares; i / 2 is a whole number, the row. Adding it to i swaps the
        // colours from row to row: squares 0 and 1 are paint and iron, 2 and 3 iron and paint.
        for (int i = 0; i < 20; i++)
            chunk.Markings.Floor(
                start + new Vector3(i % 2 * 0.8f, 0.05f, i / 2 * 0.8f - 3.6f),
                new Vector2(0.8f),
                (i + i / 2) % 2 == 0 ? RoadPaint : Iron
            );
        foreach (float z in (float[])[-half - 1f, half + 1f])
        {
            chunk.Shape.Bar(start + new Vector3(3f, 0f, z), start + new Vector3(3f, 6f, z), 0.22f, Palette.Trim);
            chunk.Post(start + new Vector3(3f, 0f, z), 0.14f, 6f);
        }
        Furniture.Bunting(chunk, start + new Vector3(3f, 6f, -half - 1f), start + new Vector3(3f, 6f, half + 1f));
        Pitch(chunk, Places.FootballPitch);
        foreach (float side in (float[])[-1f, 1f])
        {
            Stand(chunk, start + new Vector3(side * 13f, 0f, -half - 4f));
            Yards.Floodlight(chunk, start + new Vector3(side * 26f, 0f, -half - 3f), side * -30f);
        }
    }

    public static Node Football(Material material)
    {
        var mesh = new MeshBuilder().Sphere(default, BallRadius, Palette.Trim, 12);
        // Five directions, their opposites and the two poles make the twelve corners of an
        // icosahedron, where a football has its dark patches. The rise of 0.5 on a length of 1
        // gives exactly that spacing.
        foreach (
            var spot in Layout
                .Circle(default, 1f, 5)
                .SelectMany(way => (Vector3[])[way + Vector3.Up * 0.5f, -way - Vector3.Up * 0.5f])
                .Append(Vector3.Up)
                .Append(Vector3.Down)
        )
            mesh.Rod(default, spot.Unit * BallRadius * 0.99f, 0.11f, Iron, sides: 5);
        // One radius above kerb height, so the ball starts out resting on the pitch instead of
        // dropping or overlapping it.
        var position = Places.FootballPitch.Centre + Vector3.Up * (CityPlan.KerbHeight + BallRadius);
        return new Node("Football")
        {
            LocalPosition = position,
            Tag = Tags.Football,
            Layer = Layers.Props,
        }.With(
            new MeshView
            {
                Mesh = mesh.Build(),
                Material = material,
                DrawDistance = 120f,
            },
            new Body
            {
                Mass = 0.5f,
                Drag = 0.3f,
                AngularDrag = 0.8f,
                ContinuousDetection = true,
            },
            new SphereCollider { Radius = BallRadius, Bounce = 0.6f }
        );
    }

    private static void Stand(Chunk chunk, Vector3 front)
    {
        const int Tiers = 4;
        using var _ = chunk.At(front);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float height = 0.45f * (tier + 1);
            chunk.SolidBlock(Vector3.Forward * -tier, new(16f, height, 1f), Paint.Grounded(Palette.Chalk));
            foreach (float x in Layout.Spread(15.6f, 3.9f))
                chunk.Detail.Block(
                    new(x, height, 0.25f - tier),
                    new(3.5f, 0.08f, 0.45f),
                    tier % 2 == 0 ? Blue : Yellow
                );
        }
        // Offsets count from Tiers so that the roof follows the last block, whose back is at 0.5 -
        // 4 = -3.5. The posts start at height 1, inside that block, which is 1.8 high.
        Facade.Awning(chunk, new(0f, 5.4f, 0.5f - Tiers), 16.4f, 4.4f, Blue);
        foreach (float x in (float[])[-7.8f, 0f, 7.8f])
            chunk.Shape.Bar(new(x, 1f, 0.7f - Tiers), new(x, 5.4f, 0.7f - Tiers), 0.18f, Palette.Trim);
    }

    private static void Pitch(Chunk chunk, Plot pitch)
    {
        for (int stripe = 0; stripe < 10; stripe++)
            chunk.Ground.Cover(
                pitch.Piece(stripe / 10f, 0f, (stripe + 1) / 10f, 1f),
                Palette.Grass.Shaded(stripe % 2 == 0 ? 1.1f : 0.96f)
            );
        Line(pitch.Corners);
        Line([.. Layout.Circle(pitch.Centre, 5f, 16).Reverse()]);
        chunk.Markings.Cover(Plot.Around(pitch.Centre, 0.16f, pitch.Depth), RoadPaint, layers: 2);
        // Each pass works in the frame of one end: x runs along the goal line and +z leads off the
        // pitch.
        foreach (var (_, _) in chunk.Around(pitch, Sides.East | Sides.West))
        {
            Line(new Plot(-8f, -7f, 8f, 0f).Corners);
            chunk.Shape.Bar(new(-3f, 2.3f, 0f), new(3f, 2.3f, 0f), 0.16f, Palette.Trim);
            foreach (float x in Layout.Spread(6.6f, 0.6f))
                chunk.Detail.Bar(new(x, 2.3f, 0f), new(x, 0f, 1.6f), 0.035f, Palette.Trim);
            foreach (float x in (float[])[-3f, 3f])
            {
                chunk.Shape.Bar(new(x, 0f, 0f), new(x, 2.35f, 0f), 0.16f, Palette.Trim);
                chunk.Post(new(x, 0f, 0f), 0.1f, 2.3f);
            }
            // The mouth stays open; this low wall under the net stops a ball 1.1 behind the line.
            chunk.Solid(new(0f, 0f, 1.2f), new(6f, 1.2f, 0.2f));
        }

        // The paint lies from 0 to 0.16 on one side of the outline, so the order of the points
        // decides which side.
        void Line(Vector3[] outline) => chunk.Markings.Track(outline, 0f, 0.16f, 2f * Layout.Layer, RoadPaint);
    }
}
