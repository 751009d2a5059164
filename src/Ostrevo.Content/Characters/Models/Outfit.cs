namespace Ostrevo.Content;

/// <summary>A set of clothes.</summary>
/// <param name="Top">The shirt or jacket.</param>
/// <param name="Trim">Its collar, cuffs and hem.</param>
/// <param name="Trousers">Or the shorts, or the skirt.</param>
/// <param name="Shoes">Their uppers.</param>
public sealed record Outfit(Colour Top, Colour Trim, Colour Trousers, Colour Shoes)
{
    public Colour Sleeves { get; init; } = Top;

    public Colour Soles { get; init; } = Shoes.Mix(Palette.Ink, 0.6f);

    /// <summary>What shows where the top is worn open; null for a closed one.</summary>
    public Colour? Shirt { get; init; }

    public Colour? Gloves { get; init; }

    public SleeveCut SleeveCut { get; init; } = SleeveCut.Long;

    public LegCut LegCut { get; init; }
}

public enum SleeveCut
{
    None,
    Short,
    Rolled,
    Long,
}

public enum LegCut
{
    Long,
    Boots,
    Shorts,
    Skirt,
}
