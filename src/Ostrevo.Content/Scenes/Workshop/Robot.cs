namespace Ostrevo.Content;

/// <summary>
/// The workshop's robot before it takes human form: a steel frame in plating, whose plating takes its colours from a
/// swatch, so that each of its looks is one small texture.
/// </summary>
public static class Robot
{
    /// <summary>The colours that the model is painted in, each marking a part that a look repaints.</summary>
    private static readonly Outfit Plating = new(
        Top: Colour.Hex(0xF2762E),
        Trim: Colour.Hex(0x24324D),
        Trousers: Colour.Hex(0x3A5F9E),
        Shoes: Colour.Hex(0x2B3548)
    )
    {
        Sleeves = Colour.Hex(0xE9ECF2),
        Soles = Colour.Hex(0x1B2230),
        Gloves = Colour.Hex(0x5E708F),
        SleeveCut = SleeveCut.Short,
        LegCut = LegCut.Boots,
    };

    private static readonly Look Frame = new(Skin: Colour.Hex(0x9AAEC6), Plating)
    {
        Physique = Physique.Athletic,
        Hair = HairStyle.None,
        Eyes = Colour.Hex(0x3FE6FF),
        Smile = 0f,
        Frown = 0.15f,
        Extras = AddGear,
    };

    private static Colour Glow => Colour.Hex(0x4DEBFF);

    private static Colour DarkSteel => Colour.Hex(0x46536B);

    /// <summary>The robot's looks, in the order in which trying its abilities moves through them.</summary>
    public static readonly Texture[] Looks =
    [
        Dyes.Swatch("Robot: harbour orange", Plating),
        Dyes.Swatch(
            "Robot: sea glass",
            Plating with
            {
                Top = Colour.Hex(0x2FC7B8),
                Sleeves = Colour.Hex(0xF4F1E6),
                Trim = Colour.Hex(0x1F3B57),
                Trousers = Colour.Hex(0x2A4A6B),
            }
        ),
        Dyes.Swatch(
            "Robot: signal red",
            Plating with
            {
                Top = Colour.Hex(0xE8434F),
                Sleeves = Colour.Hex(0xFFD166),
                Trim = Colour.Hex(0x2A2438),
                Trousers = Colour.Hex(0x3E3552),
            }
        ),
    ];

    /// <summary>The hero's clothes after each change of look, the first of them the ones that he wears in the city.</summary>
    public static readonly Texture[] HumanLooks =
    [
        Hero.FirstSwatch,
        Dyes.Swatch(
            "Human: teal jacket",
            Hero.Clothes with
            {
                Top = Colour.Hex(0x1FA99A),
                Trousers = Colour.Hex(0x3B3F66),
            }
        ),
        Dyes.Swatch(
            "Human: red jacket",
            Hero.Clothes with
            {
                Top = Colour.Hex(0xD93A45),
                Trousers = Colour.Hex(0x28406E),
            }
        ),
    ];

    private static readonly Lazy<Mesh> Body = new(() =>
        PersonBody.Model(Frame, mesh => Dyes.Undyed(mesh, Plating)).Near
    );

    // A visor for eyes, a crest, a glowing core, and plates on the shoulders and knees in the plating's colour.
    private static void AddGear(MeshBuilder mesh, BodyShape shape)
    {
        mesh.Bone = BodyShape.On(Bone.Head);
        mesh.Box(new Vector3(0f, 1.668f, 0.1f), new Vector3(0.17f, 0.046f, 0.045f), Glow, bevel: 0.01f);
        mesh.Box(new Vector3(0f, 1.775f, -0.01f), new Vector3(0.035f, 0.04f, 0.21f), Plating.Top, bevel: 0.01f);
        mesh.Bone = BodyShape.On(Bone.Chest);
        var core = shape.Front(1.28f);
        mesh.Rod(core - Vector3.Forward * 0.02f, core + Vector3.Forward * 0.025f, 0.06f, DarkSteel, sides: 8);
        mesh.Rod(core, core + Vector3.Forward * 0.032f, 0.04f, Glow, sides: 8);
        foreach (float _ in BodyShape.BothSides(mesh))
        {
            mesh.Bone = BodyShape.On(Bone.RightUpperArm);
            mesh.Box(new Vector3(0.235f, 1.415f, 0f), new Vector3(0.13f, 0.07f, 0.17f), Plating.Top, bevel: 0.025f);
            mesh.Bone = BodyShape.On(Bone.RightShin);
            mesh.Box(new Vector3(0.095f, 0.49f, 0.075f), new Vector3(0.11f, 0.11f, 0.045f), Plating.Top, bevel: 0.02f);
            mesh.Bone = BodyShape.On(Bone.Head);
            mesh.Rod(new(0.1f, 1.645f, -0.012f), new(0.14f, 1.645f, -0.012f), 0.04f, DarkSteel, sides: 7);
        }
    }

    /// <summary>Dresses a node as the robot, with the material that all robots share.</summary>
    public static PersonBody Dress(Node body, Material shared) => PersonBody.Dress(body, Body.Value, null, shared);
}
