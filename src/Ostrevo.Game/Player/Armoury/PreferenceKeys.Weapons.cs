namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>Not 0 once either shop has sold an entry. The wheel's option for it is one higher.</summary>
    public static string Weapon(int entry) => $"Weapon{entry}";
}
