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
        look.Bulk?.Invoke(mesh, shape);
        look.Extras?.Invoke(mesh, shape);
        return mesh.Build();
    }

    /// <summary>Darkens a model a little towards the ground and on its undersides.</summary>
    public static Mesh Shaded(Mesh plain) =>
        new MeshBuilder()
            .Add(plain)
            .Shade(
                (position, normal) => Maths.Mix(0.86f, 1f, position.Y / 1.4f) * (1f + 0.12f * MathF.Min(normal.Y, 0f))
            )
            .Build();

    private void AddTrunk()
    {
        mesh.Loft(outfit.Trousers, shape.Trunk(0.81f), shape.Trunk(0.9f), shape.Trunk(0.98f));
        Ring[] top =
        [
            shape.Trunk(0.975f, -0.01f, outfit.Trim),
            shape.Trunk(0.975f, 0.008f, outfit.Trim),
            shape.Trunk(1.015f, 0.012f),
            shape.Trunk(1.1f, 0.008f),
            shape.Trunk(1.29f),
            shape.Trunk(1.41f),
            shape.Trunk(1.475f, colour: outfit.Trim),
            shape.Trunk(1.49f, -0.035f),
        ];
        if (outfit.Shirt is { } shirt)
        {
            top = Array.ConvertAll(top, ring => ring with { Points = [.. ring.Points, .. Opening(ring, -0.002f)] });
            mesh.Loft(shirt, capped: false, [.. top[1..^1].Select(ring => new Ring(Opening(ring, 0.002f), ring.Bone))]);
        }
        mesh.Loft(outfit.Top, capped: false, top);
        if (outfit.LegCut == LegCut.Skirt)
            AddSkirt();
    }

    /// <summary>The two edges of an open jacket at a ring's height. It parts wider towards the collar.</summary>
    private static Vector3[] Opening(Ring ring, float forward)
    {
        var front = ring.Points[0];
        float halfWidth = MathF.Min(Maths.Mix(0.026f, 0.056f, Maths.Fraction(1.1f, 1.41f, front.Y)), 0.8f * front.X);
        return [new(-halfWidth, front.Y, front.Z + forward), new(halfWidth, front.Y, front.Z + forward)];
    }

    private void AddSkirt() => Tailor.AddSkirt(mesh, shape, outfit.Trousers, hem: 0.57f);
}
