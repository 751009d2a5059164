namespace Ostrevo.Content;

/// <summary>What a person looks like. Equal looks share their meshes.</summary>
public sealed record Look(Colour Skin, Outfit Outfit)
{
    public Physique Physique { get; init; } = Physique.Average;

    public HairStyle Hair { get; init; } = HairStyle.Short;

    /// <summary>Also the colour of the brows and the beard.</summary>
    public Colour HairColour { get; init; } = Colour.Hex(0x4A3226);

    public Colour Eyes { get; init; } = Colour.Hex(0x3B2B25);

    /// <summary>From -1, worried, to 1, a scowl.</summary>
    public float Frown { get; init; }

    /// <summary>From -1, grim, to 1.</summary>
    public float Smile { get; init; } = 0.3f;

    public bool Beard { get; init; }

    public Hat Hat { get; init; }

    public Colour HatColour { get; init; } = Palette.Slate;

    /// <summary>Adds badges, belts, glasses and the like to the near model. See <see cref="BodyShape"/>.</summary>
    public Accessory? Extras { get; init; }

    /// <summary>Like <see cref="Extras"/>, for what changes the outline and so belongs on the far model too.</summary>
    public Accessory? Bulk { get; init; }
}

/// <summary>Widths, as multiples of the average. Everyone has the same skeleton; scale the node for height.</summary>
public readonly record struct Physique(float Chest, float Waist, float Hips, float Limbs, float Jaw = 1f)
{
    public static Physique Average => new(1f, 1f, 1f, 1f);

    public static Physique Athletic => new(1.1f, 0.96f, 0.98f, 1.1f, Jaw: 1.04f);

    public static Physique Slender => new(0.92f, 0.8f, 1.03f, 0.85f, Jaw: 0.86f);

    public static Physique Stout => new(1.08f, 1.36f, 1.16f, 1.12f, Jaw: 1.14f);

    public static Physique Brawny => new(1.24f, 1.1f, 1.06f, 1.34f, Jaw: 1.18f);
}

public enum HairStyle
{
    None,
    Short,
    Spiky,
    Long,
    Bun,
    Crest,
}

public enum Hat
{
    None,
    Cap,
    PeakedCap,
    Helmet,
    Beanie,
    Brimmed,
}
