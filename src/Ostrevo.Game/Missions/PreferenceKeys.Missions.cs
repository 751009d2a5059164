namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The index of the level that the player has reached in the Trials.</summary>
    public const string MissionN = "MissionN";
}
