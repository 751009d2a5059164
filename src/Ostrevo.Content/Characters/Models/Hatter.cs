namespace Ostrevo.Content;

/// <summary>Models a hat onto a head at rest.</summary>
internal static class Hatter
{
    public static void AddHat(MeshBuilder mesh, BodyShape shape, Hat hat, Colour colour)
    {
        mesh.Bone = BodyShape.On(Bone.Head);
        var dark = colour.Mix(Palette.Ink, 0.55f);
        switch (hat)
        {
            case Hat.Cap:
                AddDome(mesh, shape, colour, colour, grow: 0.014f, drop: 0.03f, top: 1.815f);
                AddPeak(mesh, dark, reach: 0.11f);
                break;
            case Hat.Beanie:
                AddDome(mesh, shape, colour, dark, grow: 0.018f, drop: 0.06f, top: 1.85f);
                break;
            case Hat.Helmet:
                AddDome(mesh, shape, colour, dark, grow: 0.034f, drop: 0.09f, top: 1.845f);
                break;
            case Hat.PeakedCap:
                mesh.Loft(
                    colour,
                    Band(1.715f, 0.128f, dark),
                    Band(1.765f, 0.13f),
                    Band(1.81f, 0.165f),
                    Band(1.835f, 0.1f)
                );
                AddPeak(mesh, Palette.Ink, reach: 0.075f);
                mesh.Box(new(0f, 1.775f, 0.142f), new(0.04f, 0.04f, 0.014f), Palette.Accent);
                break;
            case Hat.Brimmed:
                mesh.Loft(
                    colour,
                    Band(1.72f, 0.215f),
                    Band(1.738f, 0.13f, dark),
                    Band(1.772f, 0.126f),
                    Band(1.85f, 0.105f)
                );
                break;
        }
    }

    private static Ring Band(float y, float radius, Colour? colour = null) =>
        Ring.Level(Outline.Oval(2f * radius, 2.16f * radius, sides: 10), new Vector3(0f, y, 0f), colour: colour);

    private static void AddDome(
        MeshBuilder mesh,
        BodyShape shape,
        Colour colour,
        Colour rim,
        float grow,
        float drop,
        float top
    ) =>
        mesh.Loft(
            colour,
            shape.Head(1.712f, grow, drop / 2f, drop, rim),
            shape.Head(1.745f, grow * 1.2f, drop / 3f, drop / 2f),
            shape.Head(float.Lerp(1.772f, top, 0.4f), grow + 0.02f),
            shape.Head(top, grow * 0.6f)
        );

    private static void AddPeak(MeshBuilder mesh, Colour colour, float reach)
    {
        var plan = Outline.Of(0.11f, -0.04f, 0.09f, reach * 0.7f, 0f, reach, -0.09f, reach * 0.7f, -0.11f, -0.04f);
        using (mesh.At(new Vector3(0f, 1.718f, BodyShape.FaceZ), pitch: 8f))
            mesh.Prism(plan, Vector3.Zero, 0.012f, colour);
    }
}
