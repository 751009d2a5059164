/*
 * Models the hero's gear in two meshes: AddGear adds the solid pieces to the body mesh it is
 * given, while ModelLights builds the glowing parts as a mesh of their own. Both place their
 * shapes from CoreHeight, Ear and AerialTip, so the lights stay on the gear when those move. The
 * builder's Bone is state that holds until it is next set, so it must be assigned before the
 * shapes that should follow that bone. Paired pieces are described once, for the right side, and
 * BothSides repeats them.
 */
using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

public sealed partial record Hero
{
    /// <summary>
    /// Height of both the pack on the back and the light on the chest.
    /// </summary>
    private const float CoreHeight = 1.3f;

    private static Colour Steel => Colour.Hex(0x8FA6C8);

    private static Colour DarkSteel => Colour.Hex(0x46536B);

    private static Colour Glow => Colour.Hex(0x4DEBFF);

    private static Vector3 Ear => new(0.108f, 1.645f, -0.012f);

    private static void AddGear(MeshBuilder mesh, BodyShape shape)
    {
        AddCollar(mesh);
        AddCore(mesh, shape);
        foreach (float side in BothSides(mesh))
        {
            mesh.Loft(
                Steel,
                capped: false,
                shape.Arm(1.05f, 0.05f),
                shape.Arm(0.99f, 0.057f),
                shape.Arm(0.9f, 0.046f, DarkSteel),
                shape.Arm(0.868f, 0.03f)
            );
            mesh.Loft(Clothes.Top, capped: false, shape.Arm(1.335f, 0.0705f), shape.Arm(1.295f, 0.067f));
            mesh.Loft(
                Clothes.Shoes,
                capped: false,
                shape.Leg(0.19f, 0.055f, Clothes.Soles),
                shape.Leg(0.16f, 0.071f),
                shape.Leg(0.09f, 0.062f)
            );

            mesh.Bone = At(Bone.RightShin, 0.6f);
            // The using block limits the shifted, pitched frame to the knee plate; without it the
            // ear pieces below would be placed in that frame as well.
            using (mesh.At(HumanRig.Joint(Bone.RightShin) + new Vector3(0f, -0.015f, 0.06f), pitch: 90f))
                mesh.Taper(Vector3.Zero, new(0.095f, 0.105f), new(0.06f, 0.07f), 0.045f, Steel, underside: false);

            mesh.Bone = On(Bone.Head);
            mesh.Rod(Ear, Ear + Vector3.Right * 0.032f, 0.044f, Steel, sides: 7, endRadius: 0.035f);
            // The loop runs for both sides, and this keeps the aerial to one of them. ModelLights
            // repeats the test for the light at its tip, so the two must change together.
            if (side > 0f)
                mesh.Rod(AerialFoot, AerialTip, 0.007f, DarkSteel, sides: 3, endRadius: 0.004f);
        }
    }

    private static Vector3 AerialFoot => Ear + new Vector3(0.02f, 0.02f, -0.01f);

    /// <summary>
    /// Comes to (0.158, 1.875, -0.082), and is also the centre of the tip light.
    /// </summary>
    private static Vector3 AerialTip => Ear + new Vector3(0.05f, 0.23f, -0.07f);

    private static void AddCollar(MeshBuilder mesh)
    {
        mesh.Bone = On(Bone.Chest);
        // A C-shaped outline: the outer arc sweeps 280 degrees one way and the inner arc returns
        // the other way, leaving an 80 degree gap centred on 90. If both ran the same way the
        // outline would cross itself. The wall is 0.108 - 0.084 = 0.024 thick.
        Vector2[] plan =
        [
            .. Outline.Arc(default, 0.108f, 50f, -230f, 6),
            .. Outline.Arc(default, 0.084f, -230f, 50f, 6),
        ];
        using (mesh.At(new Vector3(0f, 1.445f, -0.012f), pitch: 14f))
            mesh.Prism(plan, Vector3.Zero, 0.072f, Clothes.Trim);
    }

    private static void AddCore(MeshBuilder mesh, BodyShape shape)
    {
        mesh.Bone = On(Bone.Chest);
        var core = shape.Back(CoreHeight);
        // Starts 0.02 inside the back so that no gap shows against the curved body, and narrows
        // outwards.
        mesh.Rod(
            core + Vector3.Forward * 0.02f,
            core - Vector3.Forward * 0.028f,
            0.108f,
            Steel,
            sides: 8,
            endRadius: 0.088f
        );
        // Ends at 0.03 behind the back against the steel's 0.028, so its face stands 0.002 proud
        // instead of lying in the same plane.
        mesh.Rod(core, core - Vector3.Forward * 0.03f, 0.074f, Clothes.Trim, sides: 8);
    }

    private static Mesh ModelLights()
    {
        var (mesh, shape) = (new MeshBuilder { Bone = On(Bone.Chest) }, new BodyShape(Looks.Physique));
        var bolt = Outline.Of(
            0.022f,
            0.062f,
            -0.036f,
            -0.01f,
            -0.004f,
            -0.01f,
            -0.022f,
            -0.062f,
            0.036f,
            0.012f,
            0.004f,
            0.012f
        );
        // Begins at the 0.03 where the trim disc of AddCore ends, so the bolt lies on its face;
        // change both depths together.
        mesh.Extrude(bolt, shape.Back(CoreHeight) - Vector3.Forward * 0.03f, 0.008f, Glow);
        mesh.Extrude(Outline.Oval(0.055f, 0.055f, sides: 6), shape.Front(CoreHeight), 0.02f, Glow);
        foreach (float side in BothSides(mesh))
        {
            // The band must be a little wider than the steel cuff beneath it. At 0.965 the cuff,
            // narrowing from 0.057 to 0.046, is about 0.054 in radius and the band 0.0555; without
            // that margin the light would sink into the steel.
            mesh.Loft(Glow, capped: false, shape.Arm(0.965f, 0.0555f), shape.Arm(0.945f, 0.053f));
            mesh.Bone = On(Bone.Head);
            // Reaches 0.035 out from the ear where the steel piece stops at 0.032, so a thin disc
            // of light shows at its end.
            mesh.Rod(Ear, Ear + Vector3.Right * 0.035f, 0.02f, Glow, sides: 5);
            if (side > 0f)
                mesh.Sphere(AerialTip, 0.016f, Glow, sides: 4);
        }
        return mesh.Build();
    }
}
