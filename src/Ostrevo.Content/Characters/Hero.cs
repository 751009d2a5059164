namespace Ostrevo.Content;

/// <summary>The hero's body: a robot in a bomber jacket, with steel forearms and a power core in his back.</summary>
/// <param name="Skeleton">The bones.</param>
/// <param name="View">The body. Its material is his own, and its texture is a <see cref="Dyes.Swatch"/>.</param>
/// <param name="Hair">On the head bone, apart from the body so that the super form can swap it.</param>
public sealed partial record Hero(Skeleton Skeleton, SkinnedMeshView View, Node Hair)
{
    /// <summary>No two of these colours may be the same: each marks the cloth that its dye goes on.</summary>
    public static readonly Outfit Clothes = new(
        Top: Colour.Hex(0xFF6A24),
        Trim: Colour.Hex(0x1E2F55),
        Trousers: Colour.Hex(0x2F66CC),
        Shoes: Colour.Hex(0xF53F36)
    )
    {
        Sleeves = Colour.Hex(0xD2D0CA),
        Shirt = Colour.Hex(0x26324A),
        Soles = Colour.Hex(0xFAF4E8),
        Gloves = Colour.Hex(0x657A9E),
        SleeveCut = SleeveCut.Rolled,
    };

    public static readonly Texture FirstSwatch = Dyes.Swatch("Workshop", Clothes);

    private static readonly Look Looks = new(Skin: Colour.Hex(0xD2A584), Clothes)
    {
        Physique = Physique.Athletic,
        Hair = HairStyle.None,
        HairColour = Colour.Hex(0x33539E),
        Eyes = Colour.Hex(0x12B5E8),
        Frown = 0.55f,
        Smile = 0.7f,
        Extras = AddGear,
    };

    // Brighter and warmer than life, or the blue shade that he is mostly seen in would turn his jacket brown.
    private static readonly Colour Lift = new(1.32f, 1.2f, 1.12f);

    private static readonly Lazy<Mesh> Body = new(() =>
        PersonBody.Model(Looks, mesh => Dyes.Undyed(mesh, Clothes)).Near
    );
    private static readonly Lazy<Mesh> Lights = new(ModelLights);
    private static readonly Lazy<Mesh> Quiff = new(ModelHair);

    /// <summary>Gives a node two children, the skeleton and then the model, without anything to move them.</summary>
    public static Hero Dress(Node body)
    {
        var (skeleton, view) = PersonBody.Dress(
            body,
            Body.Value,
            null,
            new Material { Texture = FirstSwatch, Colour = Lift }
        );
        PersonBody
            .Skin(view.Node.AddChild("Lights"), skeleton, Lights.Value, new Material { Lit = false })
            .CastsShadow = false;

        var hair = skeleton[Bone.Head].AddChild("Hair", -HumanRig.Joint(Bone.Head));
        hair.Add(new MeshView { Mesh = Quiff.Value, Material = new Material() });
        return new Hero(skeleton, view, hair);
    }

    private static Mesh ModelHair()
    {
        var mesh = new MeshBuilder();
        Hairdresser.AddHair(mesh, new BodyShape(Looks.Physique), HairStyle.Spiky, Looks.HairColour);
        var skinned = mesh.Build();
        return new Mesh
        {
            Positions = skinned.Positions,
            Normals = skinned.Normals,
            Colours = skinned.Colours,
            Indices = skinned.Indices,
        };
    }
}
