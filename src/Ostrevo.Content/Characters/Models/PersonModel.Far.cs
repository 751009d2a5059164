using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

internal sealed partial class PersonModel
{
    /// <summary>The same outline and colours in a fraction of the triangles.</summary>
    public Mesh Far()
    {
        mesh.Loft(
            outfit.Top,
            Coarse(shape.Trunk(0.86f, colour: outfit.Trousers)),
            Coarse(shape.Trunk(1f, 0.008f)),
            Coarse(shape.Trunk(1.4f, 0.008f)),
            Coarse(shape.Trunk(1.51f))
        );
        var crown = look.Hair is HairStyle.None or HairStyle.Crest ? look.Skin : look.HairColour;
        mesh.Loft(
            look.Skin,
            Coarse(shape.Head(1.5f, 0.02f)),
            Coarse(shape.Head(1.72f, 0.005f, 0.03f, 0.12f, crown)),
            Coarse(shape.Head(1.8f, 0.03f))
        );
        Hatter.AddHat(mesh, shape, look.Hat, look.HatColour);
        foreach (float _ in BothSides(mesh))
        {
            mesh.Loft(
                look.Skin,
                shape.Arm(1.42f, 0.08f, Covered(1.3f > SleeveEnd, outfit.Sleeves), sides: 4),
                shape.Arm(1.12f, 0.062f, Covered(1f > SleeveEnd, outfit.Sleeves), sides: 4),
                shape.Arm(0.88f, 0.048f, outfit.Gloves, sides: 4),
                shape.Arm(0.75f, 0.05f, sides: 4)
            );
            mesh.Loft(
                look.Skin,
                capped: false,
                shape.Leg(0.93f, 0.095f, outfit.Trousers, sides: 4),
                shape.Leg(0.49f, 0.09f, Covered(0.3f > TrouserEnd, outfit.Trousers), sides: 4),
                shape.Leg(0.08f, 0.062f, sides: 4)
            );
            mesh.Bone = On(Bone.RightFoot);
            var foot = HumanRig.Joint(Bone.RightFoot) with { Y = 0f, Z = 0.06f };
            mesh.Taper(foot, new(0.11f, 0.28f), new(0.1f, 0.13f), 0.12f, outfit.Shoes, lean: new(0f, -0.07f));
        }
        if (outfit.LegCut == LegCut.Skirt)
            AddSkirt();
        look.Bulk?.Invoke(mesh, shape);
        return mesh.Build();
    }

    private static Colour? Covered(bool covered, Colour cloth) => covered ? cloth : null;

    private static Ring Coarse(Ring ring) =>
        ring with
        {
            Points = [.. ring.Points.Where((_, index) => index is 0 or 2 or 4 or 5 or 7 or 9)],
        };
}
