/*
 * Draws the fixed things of streets and squares into a chunk. Parasol and Bunting work in the
 * caller's frame, while the other methods first move the frame to the foot with At, which lasts
 * until they return, and give positions relative to it. That is how CafeTable can put a parasol at
 * its own origin. Fine geometry goes to Detail, a coarser shape for lamps and parasols to Distant,
 * and glowing parts to Lights. Drawing adds no colliders here: they come from separate calls such
 * as Post, Solid and Drum, so a changed shape needs its collider changed too.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Street furniture that is fixed to the ground. What has a front faces +z.</summary>
internal static class Furniture
{
    /// <summary>
    /// The outline is a list of pairs, radius then height. The post ends at 3.75 and the cap begins
    /// at 4.25; Lantern fills the gap with a light 0.5 high.
    /// </summary>
    private static readonly Mesh LanternPost = new MeshBuilder()
        .Lathe(default, Outline.Of(0.2f, 0f, 0.16f, 0.7f, 0.07f, 0.9f, 0.05f, 3.6f, 0.17f, 3.75f), Iron, 5)
        .Taper(new(0f, 4.25f, 0f), new(0.62f), new(0f), 0.32f, Iron)
        .Build();

    /// <summary>
    /// The arm ends at z = 1.7, inside the head, which is 1.1 long round z = 2.1 and so begins at
    /// 1.55. StreetLamp hangs its light from 7.38 to 7.48, right under the head.
    /// </summary>
    private static readonly Mesh LampPost = new MeshBuilder()
        .Lathe(default, Outline.Of(0.19f, 0f, 0.17f, 1f, 0.1f, 1.15f, 0.07f, 7f), Palette.Slate, 5)
        .Bar(new(0f, 6.9f, 0f), new(0f, 7.55f, 1.7f), 0.12f, Palette.Slate)
        .Taper(new(0f, 7.48f, 2.1f), new(0.44f, 1.1f), new(0.24f, 0.9f), 0.16f, Palette.Slate, underside: false)
        .Build();

    public static void Lantern(Chunk chunk, Vector3 foot)
    {
        using var _ = chunk.At(foot);
        chunk.Detail.Add(LanternPost);
        chunk.Distant.Bar(default, new(0f, 4.4f, 0f), 0.14f, Iron);
        chunk.Lights.Taper(new(0f, 3.75f, 0f), new(0.24f), new(0.44f), 0.5f, Lamplight, underside: false);
        chunk.LightPool(default, 6f);
        chunk.Post(default, 0.14f, 4.4f);
    }

    /// <summary>
    /// A banner takes a roll of the chunk's dice for its colour, so switching it on or off shifts
    /// the rolls that come after.
    /// </summary>
    public static void StreetLamp(Chunk chunk, Vector3 foot, bool banner = false)
    {
        using var _ = chunk.At(foot);
        chunk.Detail.Add(LampPost);
        chunk.Distant.Bar(default, new(0f, 7.3f, 0f), 0.17f, Palette.Slate);
        chunk.Lights.Taper(new(0f, 7.38f, 2.1f), new(0.3f, 0.85f), new(0.44f, 1.1f), 0.1f, Lamplight);
        chunk.LightPool(Vector3.Forward * 2f, 9f);
        chunk.Post(default, 0.16f, 7f);
        chunk.Scenery(new(0f, 6.8f, 1.3f), 0.55f, 1f);
        if (banner)
            chunk.Detail.Sheet(
                chunk.Dice.Pick([Teal, Orange]),
                new(0f, 6f, 0.12f),
                new(0f, 6f, 0.85f),
                new(0f, 4.4f, 0.85f),
                new(0f, 4.1f, 0.48f),
                new(0f, 4.4f, 0.12f)
            );
    }

    /// <summary>Over the lane at +z, for traffic that comes from -x. It only ever shows amber: cross with care.</summary>
    public static void TrafficLight(Chunk chunk, Vector3 foot)
    {
        // The turn swings local +x, along which the arm reaches, out over the lane at +z, and the
        // face of the signal towards -x.
        using var _ = chunk.At(foot, yaw: -90f);
        chunk
            .Detail.Lathe(default, Outline.Of(0.14f, 0f, 0.09f, 6.1f, 0f, 6.2f), Iron, 5)
            .Bar(new(0f, 5.8f, 0f), new(5.4f, 6f, 0f), 0.13f, Iron);
        chunk.Detail.Box(new(5.2f, 5.75f, 0f), new(0.5f, 1.3f, 0.36f), Iron);
        // Red and green are darkened and go into Detail, so that they look switched off; amber
        // alone goes into Lights. The panels lie at 0.19, just in front of the box, whose face is
        // at 0.18.
        chunk
            .Detail.Panel(new(5.2f, 6.14f, 0.19f), new(0.26f), Red.Shaded(0.6f))
            .Panel(new(5.2f, 5.36f, 0.19f), new(0.26f), Green.Shaded(0.6f));
        chunk
            .Detail.Box(new(2f, 5.5f, 0f), new(1.6f, 0.4f, 0.05f), Green)
            .Panel(new(2f, 5.5f, 0.035f), new(1.2f, 0.1f), Palette.Trim);
        chunk.Lights.Panel(new(5.2f, 5.75f, 0.19f), new(0.28f), Palette.Accent);
        chunk.Post(default, 0.14f, 6f);
    }

    /// <summary>A hoarding on legs, whose lower edge is so high.</summary>
    public static void Billboard(
        Chunk chunk,
        Vector3 foot,
        float yaw,
        float width,
        float clearance,
        bool screen = false
    )
    {
        using var _ = chunk.At(foot, yaw);
        // Keeps the shape of the advert pictures: a width of 9 gives a height of 4.2. The order
        // matters, as Height / Width on its own would be a division of integers, and zero.
        var size = new Vector2(width, width * Adverts.Height / Adverts.Width);
        var centre = Vector3.Up * (clearance + size.Y / 2f);
        chunk.Shape.Box(centre, new(size.X + 0.4f, size.Y + 0.4f, 0.3f), Palette.Slate);
        if (screen)
            chunk.Screen(centre + Vector3.Forward * 0.24f, width);
        else
            chunk.Pictures.Panel(
                centre + Vector3.Forward * 0.24f,
                size,
                Colour.White,
                chunk.Dice.Pick(CityPictures.Billboards)
            );
        // The collider begins at the lower edge, which leaves the space underneath open but for
        // the posts of the two legs.
        chunk.Solid(Vector3.Up * clearance, new(size, 0.4f));
        foreach (float x in (float[])[-0.3f * width, 0.3f * width])
        {
            chunk.Shape.Bar(new(x, 0f, -0.25f), centre + new Vector3(x, 0f, -0.25f), 0.35f, Iron);
            chunk.Post(new(x, 0f, -0.25f), 0.2f, clearance);
        }
    }

    /// <summary>A parasol over a table and chairs.</summary>
    public static void CafeTable(Chunk chunk, Vector3 foot, Colour colour)
    {
        using var _ = chunk.At(foot, chunk.Dice.Between(0f, 360f));
        Parasol(chunk, default, colour);
        chunk.Detail.Lathe(default, Outline.Of(0f, 0.68f, 0.6f, 0.72f, 0.6f, 0.76f, 0f, 0.76f), Palette.Trim, 7);
        chunk.Post(default, 0.35f, 1f);
        chunk.Prop(Props.Chair, new(0f, 0f, -1f));
        // Turned about to face the table, as the other chair does without a turn.
        chunk.Prop(Props.Chair, new(0f, 0f, 1f), 180f);
    }

    public static void Parasol(Chunk chunk, Vector3 foot, Colour colour)
    {
        var (tip, rim) = (foot + Vector3.Up * 2.85f, Layout.Circle(foot + Vector3.Up * 2.3f, 1.6f, 8));
        chunk.Detail.Bar(foot - Vector3.Up * 0.2f, tip, 0.06f, Palette.Trim);
        chunk.Distant.Cylinder(foot + Vector3.Up * 2.3f, 1.6f, 0.55f, colour, 5, top: 0f);
        // The remainder joins the last panel to the first point of the rim. The rim needs an even
        // number of points for the two colours to alternate all the way round.
        for (int i = 0; i < rim.Length; i++)
            chunk.Detail.Sheet(i % 2 == 0 ? colour : Palette.Trim, rim[i], tip, rim[(i + 1) % rim.Length]);
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(Chunk chunk, Vector3 from, Vector3 to)
    {
        // Rounded down, so points less than 0.8 apart get no pennants, and At is never called to
        // divide by zero.
        int count = (int)(Vector3.Distance(from, to) / 0.8f);
        for (int i = 0; i < count; i++)
            chunk.Detail.Sheet(
                Paints[i % Paints.Count].Shaded(1.1f),
                At(i),
                At(i + 1f),
                At(i + 0.5f) - Vector3.Up * 0.6f
            );

        // The sag is 4.4 t (1 - t), where t is the share of the way along: nothing at both ends
        // and 1.1 in the middle. Neighbouring pennants share a point, as one ends at At(i + 1)
        // where the next begins.
        Vector3 At(float flag) => from.Mix(to, flag / count) - Vector3.Up * 4.4f * flag / count * (1f - flag / count);
    }

    public static void Fountain(Chunk chunk, Vector3 foot, float radius)
    {
        using var _ = chunk.At(foot);
        float bowl = radius * 0.4f;
        // The water lies at 0.55, under the rim at 0.7, and its disc is 0.1 wider than the
        // opening, so that its edge is hidden in the wall. The second outline is the column with
        // its upper bowl, whose water lies just above 2.7.
        chunk
            .Shape.Lathe(
                default,
                Outline.Of(radius, 0f, radius, 0.7f, radius - 0.5f, 0.7f, radius - 0.5f, 0.4f),
                Paint.Grounded(Stone, 0.85f),
                12
            )
            .Disc(Vector3.Up * 0.55f, radius - 0.4f, Pool)
            .Lathe(
                default,
                Outline.Of(
                    0.9f,
                    0.4f,
                    0.45f,
                    1f,
                    0.45f,
                    1.9f,
                    bowl,
                    2.5f,
                    bowl,
                    2.7f,
                    0.3f,
                    2.7f,
                    0.25f,
                    3.7f,
                    bowl / 2f,
                    4.1f,
                    0f,
                    4.1f
                ),
                Stone,
                8
            )
            .Disc(Vector3.Up * 2.72f, bowl - 0.25f, Pool, 8);
        var spray = new Paint(Pool, Palette.Text);
        chunk.Detail.Lathe(default, Outline.Of(0.1f, 4.1f, 0.3f, 5f, 0f, 5.4f), spray, 5);
        // Circle with a radius of 1 gives plain directions, to be scaled. For a radius of 3 the
        // bowl is 1.2, and a jet leaves at 1.0, bends at 1.7 and lands at 2.15, inside the basin's
        // inner wall at 2.5. Below a radius of about 2.4 it would land on the rim.
        foreach (var way in Layout.Circle(default, 1f, 8))
        {
            var (lip, fall) = (way * (bowl - 0.2f) + Vector3.Up * 2.72f, way * (bowl + 0.5f) + Vector3.Up * 2.2f);
            chunk
                .Detail.Bar(lip, fall, 0.1f, Palette.Text)
                .Bar(fall, way * (bowl + 0.95f) + Vector3.Up * 0.5f, 0.13f, spray);
        }
        // Two colliders, a low one for the basin and a tall, thin one for the column.
        chunk.Drum(default, radius, 0.7f);
        chunk.Post(default, 0.6f, 4f);
    }
}
