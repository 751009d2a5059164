/*
 * Adds the state names for the hero's powers, none of which IsOnTheFloor counts as on the floor.
 */
namespace Ostrevo.Game;

// The hero's powers.
public static partial class AnimStates
{
    public const string Diving = "idle_Flying";
    public const string DiveLanding = "Land_Spawn_Wait";
    public const string Transformation = "powerup";
    public const string Fireball = "Fireball";
    public const string GroundPunch = "Ground Punch";
}
