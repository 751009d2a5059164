namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>1 once the menu's volume has been given its first value.</summary>
    public const string FirstSound = "FirstSound";

    /// <summary>The menu's volume, from 0 to 1.</summary>
    public const string Sound = "Sound";

    public const string PlayerName = "PlayerName";

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public const string QualityIndex = "QualityIndex";

    public static string UnlockCar(int index) => $"UnlockCar{index}";
}
