using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

/// <summary>Models one person as a single skinned mesh on the <see cref="HumanRig"/>.</summary>
internal sealed partial class PersonModel(Look look)
{
    private readonly MeshBuilder mesh = new();
    private readonly BodyShape shape = new(look.Physique);
    private readonly Outfit outfit = look.Outfit;

    /// <summary>The whole person, in flat colours; see <see cref="Shaded"/>.</summary>
    public Mesh Near()
    {
        AddTrunk();
        AddHead();
        AddFace();
        Hairdresser.AddHair(mesh, shape, look.Hair, look.HairColour, underHat: look.Hat != Hat.None);
        Hatter.AddHat(mesh, shape, look.Hat, look.HatColour);
        foreach (float _ in BothSides(mesh))
        {
            AddArm();
            AddHand();
            AddLeg();
            AddShoe();
        }
        look.Extras?.Invoke(mesh, shape);
        return mesh.Build();
    }

    /// <summary>Darkens a model a little towards the ground and on its undersides.</summary>
    public static Mesh Shaded(Mesh plain) =>
        new MeshBuilder()
            .Add(plain)
            .Shade((position, normal) => Maths.Mix(0.86f, 1f, position.Y / 1.4f) * (1f + 0.12f * MathF.Min(normal.Y, 0f)))
            .Build();

    private void AddTrunk()
    {
        mesh.Loft(outfit.Trousers, shape.Trunk(0.81f), shape.Trunk(0.9f), shape.Trunk(0.98f));
        mesh.Loft(
            outfit.Top,
            capped: false,
            shape.Trunk(0.965f, -0.01f, outfit.Trim),
            shape.Trunk(0.965f, 0.008f, outfit.Trim),
            shape.Trunk(1.005f, 0.01f),
            shape.Trunk(1.1f, 0.008f),
            shape.Trunk(1.29f),
            shape.Trunk(1.41f),
            shape.Trunk(1.475f, colour: outfit.Trim),
            shape.Trunk(1.49f, -0.035f)
        );
        if (outfit.Shirt is { } shirt)
            AddOpening(shirt);
        if (outfit.LegCut == LegCut.Skirt)
            AddSkirt();
    }

    private void AddOpening(Colour shirt)
    {
        (float Y, float Grow, float Width)[] rows =
        [
            (0.965f, 0.008f, 0.028f),
            (1.005f, 0.01f, 0.028f),
            (1.1f, 0.008f, 0.03f),
            (1.29f, 0f, 0.04f),
            (1.41f, 0f, 0.056f),
            (1.475f, 0f, 0.05f),
        ];
        mesh.Loft(shirt, capped: false, [.. rows.Select(Strip)]);

        Ring Strip((float Y, float Grow, float Width) row)
        {
            var middle = shape.Front(row.Y) + Vector3.Forward * (row.Grow + 0.003f);
            var across = Vector3.Right * row.Width;
            return new Ring([middle + across, middle - across, middle - Vector3.Forward * 0.02f], TrunkBone(row.Y));
        }
    }

    private void AddSkirt()
    {
        foreach (float _ in BothSides(mesh))
        {
            var hem = Outline.Rectangle(0.25f * look.Physique.Hips, 0.29f * look.Physique.Hips, 0.06f);
            var waist = Outline.Rectangle(0.2f * look.Physique.Hips, 0.22f * look.Physique.Hips, 0.05f);
            mesh.Loft(
                outfit.Trousers,
                Ring.Level(hem, new(0.095f, 0.58f, 0f), On(Bone.RightThigh)),
                Ring.Level(waist, new(0.07f, 0.95f, -0.006f), On(Bone.Hips))
            );
        }
    }
}
