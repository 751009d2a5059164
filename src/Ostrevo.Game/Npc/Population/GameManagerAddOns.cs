namespace Ostrevo.Game;

/// <summary>What the combo shop remembers between its visits in one scene.</summary>
public sealed class GameManagerAddOns : Component
{
    /// <summary>Whether the shop should point out its equip button.</summary>
    public bool Guide;

    public static GameManagerAddOns? gameManagerAddOns
    {
        get => field.Alive;
        private set;
    }

    protected override void OnStart() => gameManagerAddOns = this;
}
