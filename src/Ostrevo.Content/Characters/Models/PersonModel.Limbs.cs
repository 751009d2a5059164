using static Ostrevo.Content.BodyShape;

namespace Ostrevo.Content;

internal sealed partial class PersonModel
{
    private static readonly (float Y, float Radius)[] ArmProfile =
    [
        (1.452f, 0.04f),
        (1.425f, 0.058f),
        (1.36f, 0.066f),
        (1.19f, 0.05f),
        (1.12f, 0.046f),
        (1.04f, 0.05f),
        (0.87f, 0.032f),
    ];

    private static readonly (float Y, float Radius)[] LegProfile =
    [
        (0.93f, 0.066f),
        (0.8f, 0.092f),
        (0.56f, 0.075f),
        (0.49f, 0.069f),
        (0.38f, 0.072f),
        (0.1f, 0.047f),
    ];

    private float SleeveEnd =>
        outfit.SleeveCut switch
        {
            SleeveCut.None => 2f,
            SleeveCut.Short => 1.23f,
            SleeveCut.Rolled => 1.045f,
            _ => 0.89f,
        };

    private float TrouserEnd =>
        outfit.LegCut switch
        {
            LegCut.Skirt => 2f,
            LegCut.Shorts => 0.53f,
            LegCut.Boots => 0.24f,
            _ => 0.12f,
        };

    private void AddArm()
    {
        var sections = Clothed(ArmProfile, SleeveEnd, outfit.Sleeves, outfit.Trim, look.Skin);
        Ring[] rings = [.. sections.Select(section => shape.Arm(section.Y, section.Radius, section.Colour))];
        rings[0] = IntoShoulder(rings[0], inwards: 0.05f, share: 0.35f);
        rings[1] = IntoShoulder(rings[1], inwards: 0.012f, share: 0.85f);
        mesh.Loft(look.Skin, rings);

        static Ring IntoShoulder(Ring ring, float inwards, float share) =>
            new(
                [.. ring.Points.Select(point => point - Vector3.Right * inwards)],
                At(Bone.RightUpperArm, share),
                ring.Colour
            );
    }

    private void AddLeg()
    {
        var below = outfit.LegCut == LegCut.Boots ? outfit.Shoes : look.Skin;
        var sections = Clothed(LegProfile, TrouserEnd, outfit.Trousers, null, below);
        Ring[] rings = [.. sections.Select(section => shape.Leg(section.Y, section.Radius, section.Colour))];
        rings[0] = rings[0] with { Bone = At(Bone.RightThigh, 0.3f) };
        mesh.Loft(look.Skin, capped: false, rings);
    }

    /// <summary>A limb's sections with cloth down to a height, where it ends in a step and perhaps a cuff.</summary>
    private static IEnumerable<(float Y, float Radius, Colour Colour)> Clothed(
        (float Y, float Radius)[] profile,
        float end,
        Colour cloth,
        Colour? cuff,
        Colour bare
    )
    {
        const float cuffHeight = 0.04f;
        const float thickness = 0.008f;
        foreach (var section in profile.Where(section => section.Y > end + cuffHeight))
            yield return (section.Y, section.Radius + thickness / 2f, cloth);
        if (end < profile[0].Y)
        {
            float radius = new Curve([.. profile.Reverse()]).At(end);
            if (cuff is { } band)
                yield return (end + cuffHeight, radius + thickness, band);
            yield return (end, radius + thickness, cuff ?? cloth);
            yield return (end + 0.002f, radius - 0.002f, bare);
        }
        foreach (var section in profile.Where(section => section.Y < end - 0.01f))
            yield return (section.Y, section.Radius - 0.002f, bare);
    }

    private void AddHand()
    {
        var colour = outfit.Gloves ?? look.Skin;
        var wrist = HumanRig.Joint(Bone.RightHand);
        float bulk = (1f + look.Physique.Limbs) / 2f;
        mesh.Loft(
            colour,
            Section(0.015f, 0.044f, 0.056f, At(Bone.RightHand)),
            Section(-0.035f, 0.052f, 0.094f, On(Bone.RightHand)),
            Section(-0.098f, 0.046f, 0.098f, On(Bone.RightHand))
        );
        mesh.Loft(
            colour.Shaded(0.95f),
            Section(-0.072f, 0.036f, 0.092f, On(Bone.RightFingers)),
            Section(-0.13f, 0.04f, 0.092f, On(Bone.RightFingers), inwards: 0.002f),
            Section(-0.162f, 0.028f, 0.072f, On(Bone.RightFingers), inwards: 0.018f)
        );
        mesh.Bone = On(Bone.RightHand);
        var thumb = wrist + new Vector3(-0.01f, -0.025f, 0.032f);
        mesh.Rod(
            thumb,
            thumb + new Vector3(-0.028f, -0.062f, 0.026f),
            0.022f * bulk,
            colour,
            sides: 4,
            endRadius: 0.015f
        );

        Ring Section(float y, float thick, float wide, BoneLink bone, float inwards = 0f) =>
            Ring.Level(Outline.Rectangle(thick * bulk, wide * bulk), wrist + new Vector3(-inwards, y, 0f), bone);
    }

    private void AddShoe()
    {
        // How far forward each section lies, half its width and its height.
        (float Z, float Width, float Top)[] sections =
        [
            (-0.082f, 0.036f, 0.115f),
            (-0.03f, 0.054f, 0.135f),
            (0.1f, 0.06f, 0.092f),
            (0.205f, 0.04f, 0.052f),
        ];
        const float sole = 0.028f;
        mesh.Loft(outfit.Shoes, [.. sections.Select(Upper)]);
        mesh.Loft(outfit.Soles, [.. sections.Where((_, index) => index != 1).Select(Sole)]);

        static Ring Upper((float Z, float Width, float Top) at)
        {
            var (x, y) = (at.Width, at.Top);
            return Across(at.Z, Outline.Of(x, sole, x, y * 0.72f, x / 2f, y, -x / 2f, y, -x, y * 0.72f, -x, sole));
        }

        static Ring Sole((float Z, float Width, float Top) at)
        {
            float x = at.Width + 0.004f;
            return Across(at.Z * 1.04f, Outline.Of(x, 0f, x, sole, -x, sole, -x, 0f));
        }

        static Ring Across(float z, Vector2[] outline) =>
            Ring.Upright(
                outline,
                new Vector3(HumanRig.Joint(Bone.RightFoot).X, 0f, z),
                At(Bone.RightToes, Maths.Fraction(0.08f, 0.16f, z))
            );
    }
}
