/*
 * Adds two state names, one for drinking and one for kicking.
 */
namespace Ostrevo.Game;

// The hero's own.
public static partial class AnimStates
{
    public const string Drink = "Drink1";
    public const string SuperKick = "SuperKick";
}
