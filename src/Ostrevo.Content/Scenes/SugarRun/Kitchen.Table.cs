namespace Ostrevo.Content;

// The kitchen table, its chairs and what lies on it, and the books on the floor that the hero climbs.
public static partial class Kitchen
{
    private static void AddTable(Node room, MeshBuilder mesh)
    {
        Solid(room, mesh, "Table top", Table with { Y = TableTop - 0.35f }, new Vector3(18f, 0.7f, 11f), Oak, 0.2f);
        // A rail under the top, between the legs.
        foreach (float z in (float[])[-4.6f, 4.6f])
            mesh.Box(
                Table + new Vector3(0f, TableTop - 1.3f, z),
                new Vector3(15f, 1.2f, 0.4f),
                Oak.Shaded(0.8f),
                0.05f
            );
        foreach (float x in (float[])[-8f, 8f])
        {
            mesh.Box(
                Table + new Vector3(x, TableTop - 1.3f, 0f),
                new Vector3(0.4f, 1.2f, 8.2f),
                Oak.Shaded(0.8f),
                0.05f
            );
            foreach (float z in (float[])[-4.6f, 4.6f])
            {
                var leg = Table + new Vector3(x, 0f, z);
                Blocker(
                    room,
                    "Table leg",
                    leg + Vector3.Up * (TableTop - 0.7f) / 2f,
                    new Vector3(1f, TableTop - 0.7f, 1f)
                );
                mesh.Taper(leg, new Vector2(0.7f), new Vector2(1f), TableTop - 0.7f, Oak.Shaded(0.85f));
            }
        }
        foreach (float z in (float[])[-8.5f, 8.5f])
            Chair(room, mesh, Table + new Vector3(-3f, 0f, z), z > 0f ? 1f : -1f);
        Footprint(mesh, Table, new Vector2(17f, 10f), Palette.Pavement);

        // Breakfast at the ends of the table, clear of the cubes: a mug, a spoon, a plate of toast.
        var top = Table + Vector3.Up * TableTop;
        AddMug(room, mesh, top + new Vector3(-7.4f, 0f, 3.6f));
        var spoon = top + new Vector3(-4.6f, 0.06f, 4.4f);
        mesh.Sphere(spoon, new Vector3(0.45f, 0.08f, 0.32f), Steel, sides: 8);
        mesh.Beam(
            spoon + new Vector3(0.4f, 0.02f, 0f),
            spoon + new Vector3(2.2f, 0.06f, -0.2f),
            new Vector2(0.18f, 0.06f),
            Steel
        );
        var plate = top + new Vector3(7.4f, 0f, -3.8f);
        mesh.Cylinder(plate, 1.6f, 0.1f, Palette.Trim, sides: 14, top: 1.8f);
        mesh.Cylinder(plate + Vector3.Up * 0.1f, 1.1f, 0.03f, Palette.Trim.Shaded(0.94f), sides: 14);
        mesh.Box(plate + new Vector3(0.2f, 0.2f, 0f), new Vector3(1f, 0.2f, 0.8f), Palette.Apricot, 0.05f);
    }

    /// <summary>A mug as tall as the hero's waist, with its handle and its tea.</summary>
    private static void AddMug(Node room, MeshBuilder mesh, Vector3 foot)
    {
        const float Height = 1.2f;
        Blocker(room, "Mug", foot + Vector3.Up * Height / 2f, new Vector3(1.2f, Height, 1.2f));
        mesh.Lathe(
            foot,
            [new(0.55f, 0f), new(0.62f, 0.1f), new(0.62f, Height), new(0.52f, Height), new(0.52f, Height - 0.1f)],
            Palette.Coral,
            sides: 12
        );
        mesh.Cylinder(foot + Vector3.Up * (Height - 0.2f), 0.52f, 0.02f, Walnut, sides: 12);
        var handle = foot + new Vector3(0.6f, 0f, 0f);
        mesh.Rod(handle + Vector3.Up * 0.95f, handle + new Vector3(0.35f, 0.85f, 0f), 0.08f, Palette.Coral, sides: 4);
        mesh.Rod(
            handle + new Vector3(0.35f, 0.85f, 0f),
            handle + new Vector3(0.35f, 0.35f, 0f),
            0.08f,
            Palette.Coral,
            sides: 4
        );
        mesh.Rod(handle + new Vector3(0.35f, 0.35f, 0f), handle + Vector3.Up * 0.25f, 0.08f, Palette.Coral, sides: 4);
    }

    /// <summary>A chair whose back is on the side away from the table.</summary>
    private static void Chair(Node room, MeshBuilder mesh, Vector3 foot, float side)
    {
        const float Seat = 4.6f;
        Solid(
            room,
            mesh,
            "Chair seat",
            foot + new Vector3(0f, Seat - 0.25f, 0f),
            new Vector3(5f, 0.5f, 5f),
            Walnut,
            0.15f
        );
        mesh.Box(foot + new Vector3(0f, Seat + 0.05f, 0f), new Vector3(4.2f, 0.2f, 4.2f), Palette.Coral, 0.08f);
        foreach (float x in (float[])[-2.1f, 2.1f])
        {
            foreach (float z in (float[])[-2.1f, 2.1f])
                Solid(
                    room,
                    mesh,
                    "Chair leg",
                    foot + new Vector3(x, (Seat - 0.5f) / 2f, z),
                    new Vector3(0.6f, Seat - 0.5f, 0.6f),
                    Walnut.Shaded(0.85f),
                    0.1f
                );
        }
        // The back is a pair of posts with a top rail and slats, and only its outline is stood against.
        Blocker(room, "Chair back", foot + new Vector3(0f, Seat + 2.5f, side * 2.2f), new Vector3(5f, 5f, 0.5f));
        foreach (float x in (float[])[-2.1f, 2.1f])
            mesh.Box(foot + new Vector3(x, Seat + 2.5f, side * 2.2f), new Vector3(0.6f, 5f, 0.5f), Walnut, 0.1f);
        mesh.Box(foot + new Vector3(0f, Seat + 4.4f, side * 2.2f), new Vector3(5f, 1.2f, 0.5f), Walnut, 0.15f);
        for (float x = -1.2f; x <= 1.2f; x += 1.2f)
            mesh.Box(
                foot + new Vector3(x, Seat + 2f, side * 2.2f),
                new Vector3(0.4f, 3.8f, 0.3f),
                Walnut.Shaded(1.1f),
                0.05f
            );
    }

    private static void AddBooks(Node room, MeshBuilder mesh)
    {
        // Two books that the hero climbs: each stood on as one box, drawn with boards, a spine and pages.
        var lower = Books + new Vector3(0f, 0.45f, 0f);
        var upper = Books + new Vector3(0.2f, 1.35f, 0.1f);
        Blocker(room, "Book", lower, new Vector3(7f, 0.9f, 5f));
        Blocker(room, "Book", upper, new Vector3(6f, 0.9f, 4.5f));
        Book(mesh, lower, new Vector3(7f, 0.9f, 5f), Palette.Coral, Palette.Accent);
        Book(mesh, upper, new Vector3(6f, 0.9f, 4.5f), Palette.Slate, Palette.Trim);
        // A bookmark that hangs out of the top one.
        mesh.Box(upper + new Vector3(1f, 0.2f, -2.45f), new Vector3(0.35f, 0.03f, 0.8f), Palette.Health, 0f);
        mesh.Box(upper + new Vector3(1f, -0.3f, -2.86f), new Vector3(0.35f, 1f, 0.03f), Palette.Health, 0f);
        Footprint(mesh, Books, new Vector2(7f, 5f), Palette.Pavement);
    }

    /// <summary>A closed book lying flat with its spine to -x: two boards, a rounded spine with bands, cream pages.</summary>
    private static void Book(MeshBuilder mesh, Vector3 centre, Vector3 size, Colour cover, Colour bands)
    {
        const float Board = 0.12f;
        float pagesWide = size.X - 0.35f;
        foreach (float y in (float[])[-1f, 1f])
            mesh.Box(centre + Vector3.Up * y * (size.Y - Board) / 2f, new Vector3(size.X, Board, size.Z), cover, 0.04f);
        var spine = centre + Vector3.Right * (-size.X / 2f + 0.2f);
        mesh.Rod(
            spine - Vector3.Forward * size.Z / 2f,
            spine + Vector3.Forward * size.Z / 2f,
            size.Y / 2f,
            cover.Shaded(0.92f),
            sides: 8
        );
        foreach (float z in (float[])[-0.36f, -0.28f, 0.28f, 0.36f])
            mesh.Rod(
                spine + Vector3.Forward * (z * size.Z - 0.06f),
                spine + Vector3.Forward * (z * size.Z + 0.06f),
                size.Y / 2f + 0.02f,
                bands,
                sides: 8
            );
        var pages = centre + Vector3.Right * 0.1f;
        mesh.Box(pages, new Vector3(pagesWide, size.Y - 2f * Board, size.Z - 0.3f), Pages, 0f);
        // Lines round the edge of the pages, where they are gathered in sections.
        for (int line = 1; line < 4; line++)
            mesh.Box(
                pages + Vector3.Up * (-size.Y / 2f + Board + line * (size.Y - 2f * Board) / 4f),
                new Vector3(pagesWide + 0.02f, 0.025f, size.Z - 0.28f),
                Pages.Shaded(0.82f),
                0f
            );
    }
}
