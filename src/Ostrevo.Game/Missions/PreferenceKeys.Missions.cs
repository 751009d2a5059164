namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The index of the level that the player has reached in the Trials.</summary>
    public const string MissionN = "MissionN";

    /// <summary>The page of the Trials' tutorial.</summary>
    public const string TutorialPage = "Tut";

    /// <summary>1 once the Trials' tutorial is done.</summary>
    public const string TutorialDone = "TUT";
}
