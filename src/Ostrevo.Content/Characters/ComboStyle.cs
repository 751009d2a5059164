namespace Ostrevo.Content;

/// <summary>How one of the hero's combos is presented and sold.</summary>
/// <param name="BestBlow">The damage of its hardest blow.</param>
/// <param name="Damage">The damage of one whole run of it. A finisher counts as an ordinary man's health.</param>
public sealed record ComboStyle(string Name, string Summary, string Icon, int Price, int BestBlow, int Damage)
{
    /// <summary>By <see cref="Melee_Combos_Selection"/>.</summary>
    public static readonly IReadOnlyList<ComboStyle> All =
    [
        new("Dockside Boxing", "Jab, cross, hook, overhand", Icons.Fist, 0, 15, 45),
        new("Piston", "A flurry, then a ram", Icons.Gear, 300, 100, 130),
        new("Roundhouse", "Three kicks, each wider", Icons.Restart, 500, 20, 50),
        new("Showstopper", "Fists, then a flying spin", Icons.Star, 750, 100, 130),
        new("Pile Driver", "An axe kick and a ground slam", Icons.ArrowDown, 1000, 100, 135),
        new("Whirlwind", "A sweep that clears a circle", Icons.Wind, 1300, 100, 120),
        new("Bouncer", "Seize the collar and finish", Icons.Hand, 1600, 100, 130),
        new("Sky Flip", "A backflip to the chin", Icons.ArrowUp, 2000, 20, 40),
        new("Meteor", "One enormous punch", Icons.Fire, 2500, 100, 110),
        new("Harbour Storm", "Five kicks and a haymaker", Icons.Bolt, 3000, 20, 80),
    ];
}
