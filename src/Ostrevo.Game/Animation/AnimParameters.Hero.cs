namespace Ostrevo.Game;

// The hero's own.
public static partial class AnimParameters
{
    /// <summary>The flag of each of his combos, by <see cref="Melee_Combos_Selection"/>.</summary>
    public static readonly IReadOnlyList<string> HeroCombos =
    [
        .. Enum.GetValues<Melee_Combos_Selection>().Select(combo => $"Melee_Combo{(int)combo + 1}"),
    ];
}
