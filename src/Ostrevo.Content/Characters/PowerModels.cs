/*
 * Builds the meshes of the hero's powers from simple solids, once each, when the class is first
 * used. Wear hangs a mesh on a bone and shifts it back by that bone's joint, which cancels out the
 * body coordinates that the models are built in. The gauntlet is built round its own origin
 * instead, so that shift does not suit it. The fries are a whole figure whose shapes are each tied
 * to bones, through the builder's Bone or the rings of a loft.
 */
namespace Ostrevo.Content;

/// <summary>What the hero's powers put on him. All are modelled where they sit on the body at rest.</summary>
internal static class PowerModels
{
    /// <summary>The mouth of the right thruster.</summary>
    public static readonly Vector3 Nozzle = new(0.15f, 0.92f, -0.27f);

    /// <summary>
    /// Static fields are set from top to bottom and ModelJetpack reads Nozzle, so these must stay
    /// below it.
    /// </summary>
    public static readonly Mesh Jetpack = ModelJetpack();
    public static readonly Mesh SuperHair = ModelSuperHair();
    public static readonly Mesh Fries = ModelFries();

    /// <summary>Unlike the rest it hangs from its own origin, the elbow, so that it can grow from there.</summary>
    public static readonly Mesh Gauntlet = ModelGauntlet();

    /// <summary>
    /// A property, as is Potato: a static field down here would still be unset when the meshes
    /// above are built.
    /// </summary>
    private static Colour Steel => Colour.Hex(0xB4C4DC);

    private static Colour Potato => Colour.Hex(0xFFC93C);

    /// <summary>Hangs a model on a bone.</summary>
    public static Node Wear(this Skeleton skeleton, Bone bone, string name, Mesh mesh, Material? material = null) =>
        skeleton[bone]
            .AddChild(name, -HumanRig.Joint(bone))
            .With(new MeshView { Mesh = mesh, Material = material ?? new Material() });

    private static Mesh ModelJetpack()
    {
        // The pack and its stripe lie on the middle line, so they are added once, outside the loop
        // over the sides.
        var mesh = new MeshBuilder()
            .Box(new(0f, 1.25f, -0.21f), new(0.24f, 0.36f, 0.16f), Palette.Slate, bevel: 0.03f)
            .Box(new(0f, 1.27f, -0.3f), new(0.07f, 0.2f, 0.03f), Palette.Stamina, bevel: 0.01f);
        // Written for the right side only. The heights build on each other: the tank starts at
        // 0.12 and is 0.36 tall, so the nose starts at 0.48. The fin starts at x = 0.22, inside
        // the tank's edge at 0.245, so no gap shows.
        foreach (float _ in mesh.BothSides())
            mesh.Rod(Nozzle, Nozzle + Vector3.Up * 0.12f, 0.085f, Palette.Slate, sides: 8, endRadius: 0.05f)
                .Cylinder(Nozzle + Vector3.Up * 0.12f, 0.095f, 0.36f, Steel)
                .Cylinder(Nozzle + Vector3.Up * 0.2f, 0.1f, 0.05f, Palette.Accent)
                .Rod(
                    Nozzle + Vector3.Up * 0.48f,
                    Nozzle + Vector3.Up * 0.62f,
                    0.095f,
                    Palette.Health,
                    sides: 8,
                    endRadius: 0.02f
                )
                .Extrude(
                    Outline.Of(0.22f, 1.34f, 0.22f, 1.1f, 0.46f, 1f, 0.44f, 1.12f),
                    Vector3.Forward * Nozzle.Z,
                    0.025f,
                    Palette.Health
                );
        return mesh.Build();
    }

    private static Mesh ModelSuperHair()
    {
        var mesh = new MeshBuilder().Sphere(
            new(0f, 1.735f, -0.02f),
            new Vector3(0.122f, 0.085f, 0.13f),
            Palette.Stamina
        );
        // The spikes go into the same builder as the cap, so both become one mesh.
        Hairdresser.AddSpikes(mesh, Colour.Hex(0xC8F6FF), length: 2f);
        return mesh.Build();
    }

    private static Mesh ModelGauntlet()
    {
        // Runs down from the elbow at 0, the sleeve widening from 0.11 to 0.16 towards the fist.
        var mesh = new MeshBuilder()
            .Rod(Vector3.Up * 0.06f, Vector3.Down * 0.26f, 0.11f, Steel, sides: 8, endRadius: 0.16f)
            .Cylinder(Vector3.Down * 0.3f, 0.175f, 0.07f, Palette.Accent)
            .Sphere(Vector3.Up * 0.04f, 0.125f, Palette.Slate)
            .Box(Vector3.Down * 0.42f, new(0.28f, 0.26f, 0.33f), Hero.Clothes.Top, bevel: 0.05f)
            .Box(new(0f, -0.42f, 0.18f), new(0.11f, 0.18f, 0.09f), Steel, bevel: 0.025f);
        // The fingers' middles lie at -0.12, -0.04, 0.04 and 0.12; at 0.072 wide they leave gaps
        // of 0.008. Their height of -0.55 is the fist's lower face, -0.42 - 0.13.
        for (int finger = 0; finger < 4; finger++)
            mesh.Box(new(0f, -0.55f, (finger - 1.5f) * 0.08f), new(0.25f, 0.1f, 0.072f), Steel, bevel: 0.02f);
        return mesh.Build();
    }

    // A striped carton of chips with a face, on thin arms and legs.
    private static Mesh ModelFries()
    {
        // Shapes take the bone that is set when they are added, so Bone has to change before a
        // shape, not after. The chips below still use this one.
        var mesh = new MeshBuilder { Bone = BodyShape.On(Bone.Chest) };
        const int Stripes = 5;
        for (int i = 0; i < Stripes; i++)
        {
            // Runs from -2 to 2. Each stripe is as wide as the step between them, 0.08 at the foot
            // and 0.112 at the rim, so they meet without gaps. Their rings hang on hips and chest,
            // so the carton bends with the body.
            float x = i - (Stripes - 1) / 2f;
            mesh.Loft(
                i % 2 == 0 ? Palette.Health : Palette.Trim,
                Ring.Level(Outline.Rectangle(0.08f, 0.28f), new(x * 0.08f, 0.8f, 0f), BodyShape.On(Bone.Hips)),
                Ring.Level(Outline.Rectangle(0.112f, 0.38f), new(x * 0.112f, 1.5f, 0f), BodyShape.On(Bone.Chest))
            );
        }
        // The fixed seed gives the same chips in each run; an extra draw would change all the
        // later ones.
        var dice = new Dice(7);
        for (int i = 0; i < 18; i++)
        {
            // Six columns by three rows, rooted 0.05 below the carton's rim to hide their ends.
            // The first stands at x = -0.2125 and leans out to about -0.287 at its tip; tips end
            // between 1.75 and 2.03 high.
            var foot = new Vector3((i % 6 - 2.5f) * 0.085f, 1.45f, (i / 6 - 1) * 0.11f);
            var tip = foot * new Vector3(1.35f, 1f, 1.3f) + Vector3.Up * dice.Between(0.3f, 0.58f);
            mesh.Beam(foot, tip, 0.068f, Potato.Mix(Palette.Apricot, dice.Between(0f, 0.35f)));
        }
        mesh.Bone = BodyShape.At(Bone.Chest, 0.8f);
        // The lower half of a circle makes a smile. The carton's front lies at about z = 0.169 at
        // this height, so the mouth must move if the carton gets deeper.
        mesh.Extrude(Outline.Arc(default, 0.12f, 180f, 360f, 6), new(0f, 1.2f, 0.185f), 0.03f, Palette.Ink);
        foreach (float _ in BodyShape.BothSides(mesh))
            AddFriesSide(mesh);
        return mesh.Build();
    }

    /// <summary>
    /// Adds an eye, an arm and a leg using right-hand places and bones; the caller's loop runs it
    /// for each side. It leaves Bone on the foot, so a shape added afterwards must set its own.
    /// </summary>
    private static void AddFriesSide(MeshBuilder mesh)
    {
        mesh.Bone = BodyShape.On(Bone.Chest);
        mesh.Sphere(new(0.095f, 1.35f, 0.18f), new Vector3(0.08f, 0.1f, 0.05f), Palette.Text)
            .Sphere(new(0.085f, 1.34f, 0.22f), new Vector3(0.036f, 0.048f, 0.02f), Palette.Ink);
        foreach (var bone in (Bone[])[Bone.RightUpperArm, Bone.RightForearm, Bone.RightThigh, Bone.RightShin])
        {
            mesh.Bone = BodyShape.On(bone);
            // Each limb reaches to the joint of the next bone in the enum, so Bone must keep upper
            // arm, forearm, hand and thigh, shin, foot in sequence. The extra 0.02 overlaps the
            // next part.
            mesh.Beam(HumanRig.Joint(bone), HumanRig.Joint(bone + 1) + Vector3.Down * 0.02f, 0.07f, Potato);
        }
        mesh.Bone = BodyShape.On(Bone.RightHand);
        mesh.Sphere(HumanRig.Joint(Bone.RightHand) + Vector3.Down * 0.06f, 0.085f, Palette.Text);
        mesh.Bone = BodyShape.On(Bone.RightFoot);
        // Centred at 0.06 and 0.12 tall, so the sole rests at height 0.
        mesh.Box(new(0.1f, 0.06f, 0.06f), new(0.15f, 0.12f, 0.32f), Palette.Health, bevel: 0.035f);
    }
}
