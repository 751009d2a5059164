namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>"1" once the chain's first-play tutorial is over.</summary>
    public const string TutorialIngame = "Tutorial_ingame";
}
