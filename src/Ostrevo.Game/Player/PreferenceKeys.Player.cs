/*
 * Holds keys for saved values; changing a string abandons what it stored.
 */
namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    public const string Health = "health";
    public const string Stamina = "stamina";
    public const string AdDrinks = "AdDrinks";
    public const string PlayerOneText = "p1_text";
}
