namespace Ostrevo.Content;

/// <summary>Models hair onto a head at rest.</summary>
public static class Hairdresser
{
    public static void AddHair(MeshBuilder mesh, BodyShape shape, HairStyle style, Colour colour, bool underHat = false)
    {
        if (style == HairStyle.None)
            return;
        mesh.Bone = BodyShape.On(Bone.Head);
        var paint = Paint.Grounded(colour, 0.72f);
        if (style != HairStyle.Crest)
            AddScalp(mesh, shape, paint, underHat);
        if (style == HairStyle.Long)
            AddCurtain(mesh, paint);
        if (underHat)
            return;

        if (style == HairStyle.Bun)
            mesh.Sphere(new Vector3(0f, 1.79f, -0.125f), 0.06f, paint, sides: 6);
        else if (style == HairStyle.Spiky)
            AddSpikes(mesh, paint, length: 1f);
        else if (style == HairStyle.Crest)
            AddCrest(mesh, paint);
        else
            mesh.Taper(
                new(0.015f, 1.738f, 0.085f),
                new(0.15f, 0.1f),
                new(0.11f, 0.08f),
                0.07f,
                paint,
                new(0.01f, -0.015f)
            );
    }

    /// <summary>Tufts swept up and back. A greater length makes a mane.</summary>
    public static void AddSpikes(MeshBuilder mesh, Paint paint, float length)
    {
        (Vector3 Root, Vector3 Reach, float Radius)[] tufts =
        [
            (new(0f, 1.755f, 0.08f), new(0.012f, 0.125f, 0.075f), 0.062f),
            (new(0f, 1.78f, 0.02f), new(-0.01f, 0.125f, -0.03f), 0.07f),
            (new(0f, 1.765f, -0.055f), new(0.005f, 0.09f, -0.11f), 0.07f),
            (new(0f, 1.7f, -0.09f), new(0f, 0.02f, -0.115f), 0.062f),
            (new(0.055f, 1.75f, 0.06f), new(0.055f, 0.105f, 0.02f), 0.052f),
            (new(0.06f, 1.755f, -0.02f), new(0.06f, 0.085f, -0.085f), 0.058f),
            (new(0.065f, 1.7f, -0.065f), new(0.06f, 0.025f, -0.1f), 0.052f),
        ];
        foreach (float side in mesh.BothSides())
        {
            foreach (var (root, reach, radius) in tufts.Where(tuft => side > 0f || tuft.Root.X > 0f))
                mesh.Rod(root, root + reach * length, radius, paint, sides: 4, endRadius: 0f);
        }
    }

    // Under a hat only its sides and back show, below the band: the crown and the ends are left out.
    private static void AddScalp(MeshBuilder mesh, BodyShape shape, Paint paint, bool underHat)
    {
        float thickness = underHat ? 0.008f : 0.016f;
        Ring[] rings =
        [
            shape.Head(1.728f, 0.002f, sideDrop: 0.05f, backDrop: 0.14f),
            shape.Head(1.732f, thickness, sideDrop: 0.04f, backDrop: 0.102f),
            shape.Head(1.742f, thickness * 1.1f, sideDrop: 0.018f, backDrop: 0.026f),
            shape.Head(1.778f, thickness * 1.3f, sideDrop: 0.004f, backDrop: 0.016f),
            shape.Head(1.795f + thickness, thickness),
        ];
        mesh.Loft(paint, capped: !underHat, underHat ? rings.AsSpan(0, 3) : rings);
    }

    private static void AddCurtain(MeshBuilder mesh, Paint paint)
    {
        var round = Outline.Of(0.13f, 0.05f, 0.1f, 0.05f, 0f, -0.03f, -0.1f, 0.05f, -0.13f, 0.05f);
        Vector2[] plan = [.. round, .. Outline.Of(-0.125f, -0.08f, -0.06f, -0.138f, 0.06f, -0.138f, 0.125f, -0.08f)];
        mesh.Loft(paint, Section(1.47f, 0.84f, -0.025f), Section(1.58f, 1.14f, -0.006f), Section(1.73f, 0.99f, 0f));

        Ring Section(float y, float width, float z) =>
            Ring.Level([.. plan.Select(point => point with { X = point.X * width })], new Vector3(0f, y, z));
    }

    private static void AddCrest(MeshBuilder mesh, Paint paint)
    {
        Vector2[] side = [.. Outline.Arc(default, 0.185f, 55f, 190f, 5), .. Outline.Arc(default, 0.09f, 215f, 25f, 3)];
        mesh.Profile(side, new Vector3(0f, 1.69f, 0f), 0.045f, paint);
    }
}
