namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    public static string ComboUnlocked(int index) => $"ComboUnlocked_{index}";
}
