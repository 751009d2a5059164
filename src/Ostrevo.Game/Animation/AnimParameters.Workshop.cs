namespace Ostrevo.Game;

public static partial class AnimParameters
{
    /// <summary>The workshop's test robot shows off the ability being tried.</summary>
    public const string Melee_Attack = "Melee_Attack";
}
