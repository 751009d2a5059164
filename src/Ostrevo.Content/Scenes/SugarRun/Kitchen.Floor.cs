namespace Ostrevo.Content;

// The floor: boards in the living room, tiles in the kitchen, the rug, and the cellar hatch.
public static partial class Kitchen
{
    private static void AddFloor(Node room, MeshBuilder mesh)
    {
        // The floor is four slabs round the hatch, so that the hatch is a real hole.
        const float Thickness = 1f;
        float left = Hatch.X - HatchSize / 2f,
            right = Hatch.X + HatchSize / 2f;
        float near = Hatch.Z - HatchSize / 2f,
            far = Hatch.Z + HatchSize / 2f;
        (float X0, float X1, float Z0, float Z1)[] slabs =
        [
            (-HalfWidth, left, -HalfDepth, HalfDepth),
            (right, HalfWidth, -HalfDepth, HalfDepth),
            (left, right, -HalfDepth, near),
            (left, right, far, HalfDepth),
        ];
        foreach (var (x0, x1, z0, z1) in slabs)
        {
            var centre = new Vector3((x0 + x1) / 2f, -Thickness / 2f, (z0 + z1) / 2f);
            Solid(room, mesh, "Floor", centre, new Vector3(x1 - x0, Thickness, z1 - z0), Floorboards, 0f);
        }
        // Boards in the living room: seams along the floor, and staggered ends that give the boards their length.
        for (float x = 0f; x < HalfWidth; x += 4f)
            mesh.Floor(new Vector3(x, 0.01f, 0f), new Vector2(0.12f, HalfDepth * 2f), Floorboards.Shaded(0.82f));
        for (int column = 0; column < 11; column++)
        {
            float x = -2f + column * 4f;
            for (float z = -HalfDepth + 3f + column * 7 % 11; z < HalfDepth; z += 14f)
                mesh.Floor(new Vector3(x, 0.01f, z), new Vector2(4f, 0.12f), Floorboards.Shaded(0.82f));
            mesh.Floor(
                new Vector3(x, 0.005f, 0f),
                new Vector2(3.9f, HalfDepth * 2f),
                Floorboards.Shaded(
                    column % 3 == 0 ? 0.95f
                    : column % 3 == 1 ? 1.04f
                    : 1f
                )
            );
        }
        // Kitchen tiles on the left half, in two colours, with grout between them, and boards round the hatch.
        (float X0, float X1, float Z0, float Z1)[] grout =
        [
            (-HalfWidth, -32f, -HalfDepth, HalfDepth),
            (-20f, -4f, -HalfDepth, HalfDepth),
            (-32f, -20f, -HalfDepth, 12f),
            (-32f, -20f, 24f, HalfDepth),
        ];
        foreach (var (x0, x1, z0, z1) in grout)
            mesh.Floor(
                new Vector3((x0 + x1) / 2f, 0.012f, (z0 + z1) / 2f),
                new Vector2(x1 - x0, z1 - z0),
                Palette.Pavement
            );
        for (float x = -38f; x < -4f; x += 4f)
        {
            for (float z = -28f; z < 30f; z += 4f)
            {
                bool hole =
                    MathF.Abs(x - Hatch.X) < HatchSize / 2f + 2f && MathF.Abs(z - Hatch.Z) < HatchSize / 2f + 2f;
                if (hole)
                    continue;
                bool light = ((int)((x + 40f) / 4f) + (int)((z + 30f) / 4f)) % 2 == 0;
                mesh.Floor(
                    new Vector3(x, 0.02f, z),
                    new Vector2(3.84f, 3.84f),
                    light ? Palette.Chalk : Palette.Seafoam
                );
            }
        }
        AddRug(mesh, new Vector3(19f, 0f, -6f), new Vector2(30f, 22f));

        // The pit below the hatch, its rim and the lid leant open against the wall behind it.
        const float Depth = 14f;
        var pit = Hatch with { Y = -Depth / 2f - Thickness };
        mesh.Box(pit with { Y = -Depth - Thickness }, new Vector3(HatchSize, 0.5f, HatchSize), Cellar, 0f);
        foreach (var (offset, size) in PitWalls(Depth))
            Solid(room, mesh, "Pit wall", pit + offset, size, Cellar.Shaded(1.3f), 0f);
        foreach (var (offset, size) in PitWalls(0.3f))
            mesh.Box(Hatch + offset + Vector3.Up * 0.15f, size, Palette.Accent, 0.05f);
        // A ladder down into the dark, and the lid with its ring pull.
        foreach (float x in (float[])[-1.2f, 1.2f])
            mesh.Box(Hatch + new Vector3(x, -5f, HatchSize / 2f - 0.3f), new Vector3(0.25f, 10f, 0.25f), Oak, 0.05f);
        for (float y = -9f; y < 0f; y += 1.5f)
            mesh.Box(Hatch + new Vector3(0f, y, HatchSize / 2f - 0.3f), new Vector3(2.4f, 0.2f, 0.2f), Oak, 0f);
        var lid = Hatch + new Vector3(0f, 2.8f, HatchSize / 2f + 0.6f);
        mesh.Box(lid, new Vector3(HatchSize, 5.6f, 0.4f), Walnut, 0.1f);
        for (float x = -2f; x <= 2f; x += 2f)
            mesh.Box(lid + new Vector3(x, 0f, -0.22f), new Vector3(0.08f, 5.4f, 0.05f), Walnut.Shaded(0.8f), 0f);
        mesh.Rod(lid + new Vector3(0f, -1.6f, -0.2f), lid + new Vector3(0f, -1.6f, -0.5f), 0.5f, Steel, sides: 8);
    }

    private static (Vector3 Offset, Vector3 Size)[] PitWalls(float height)
    {
        float half = HatchSize / 2f + 0.25f;
        return
        [
            (new Vector3(-half, 0f, 0f), new Vector3(0.5f, height, HatchSize + 1f)),
            (new Vector3(half, 0f, 0f), new Vector3(0.5f, height, HatchSize + 1f)),
            (new Vector3(0f, 0f, -half), new Vector3(HatchSize, height, 0.5f)),
            (new Vector3(0f, 0f, half), new Vector3(HatchSize, height, 0.5f)),
        ];
    }

    /// <summary>A woven rug: a border, a band of diamonds, a field with a medallion, and fringes at its ends.</summary>
    private static void AddRug(MeshBuilder mesh, Vector3 centre, Vector2 size)
    {
        var cream = Palette.Sandstone;
        mesh.Box(centre + Vector3.Up * 0.02f, new Vector3(size.X, 0.04f, size.Y), Rug.Shaded(0.8f), 0.015f);
        mesh.Floor(centre + Vector3.Up * 0.045f, size - new Vector2(0.3f), Rug);
        mesh.Floor(centre + Vector3.Up * 0.05f, size - new Vector2(2.4f), cream);
        mesh.Floor(centre + Vector3.Up * 0.055f, size - new Vector2(3.2f), Palette.Slate);
        mesh.Floor(centre + Vector3.Up * 0.06f, size - new Vector2(6.4f), Rug.Shaded(1.1f));
        // Diamonds round the dark band.
        var diamond = Outline.Of(0.9f, 0f, 0f, 0.9f, -0.9f, 0f, 0f, -0.9f);
        var half = (size - new Vector2(4.8f)) / 2f;
        for (float x = -half.X; x <= half.X + 0.01f; x += half.X / 6f)
        {
            foreach (float z in (float[])[-half.Y, half.Y])
                mesh.Floor(diamond, centre + new Vector3(x, 0.065f, z), Palette.Apricot);
        }
        for (float z = -half.Y + half.Y / 4f; z < half.Y - 0.01f; z += half.Y / 4f)
        {
            foreach (float x in (float[])[-half.X, half.X])
                mesh.Floor(diamond, centre + new Vector3(x, 0.065f, z), Palette.Apricot);
        }
        // The medallion in the middle.
        mesh.Floor(Outline.Of(6f, 0f, 0f, 4.5f, -6f, 0f, 0f, -4.5f), centre + Vector3.Up * 0.065f, cream);
        mesh.Floor(Outline.Of(4.6f, 0f, 0f, 3.3f, -4.6f, 0f, 0f, -3.3f), centre + Vector3.Up * 0.07f, Palette.Coral);
        mesh.Floor(Outline.Oval(3f, 2.2f, 12), centre + Vector3.Up * 0.075f, Palette.Apricot);
        // Fringes at the short ends.
        foreach (float side in (float[])[-1f, 1f])
        {
            for (float z = -size.Y / 2f + 0.4f; z < size.Y / 2f; z += 0.45f)
                mesh.Floor(
                    centre + new Vector3(side * (size.X / 2f + 0.3f), 0.04f, z),
                    new Vector2(0.6f, 0.22f),
                    cream.Shaded(0.85f)
                );
        }
    }
}
