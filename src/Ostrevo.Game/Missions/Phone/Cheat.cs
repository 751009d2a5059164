namespace Ostrevo.Game;

/// <summary>What the phone can do for the player, numbered as its buttons are.</summary>
public enum Cheat
{
    None,
    SuperJump,
    Car,
    Jetpack,
}
