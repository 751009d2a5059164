namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    public static string ComboUnlocked(int index) => $"ComboUnlocked_{index}";

    /// <summary>The combo last equipped from a level's introduction. Nothing reads it back.</summary>
    public const string EquippedCombo = "EquippedCombo";
}
