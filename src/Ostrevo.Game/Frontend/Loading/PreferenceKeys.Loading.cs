namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The computer's memory in whole gigabytes.</summary>
    public const string DeviceRam = "DeviceRam";

    /// <summary>1 once the intro cut scene has been passed.</summary>
    public const string CutScene = "CutScene";
}
