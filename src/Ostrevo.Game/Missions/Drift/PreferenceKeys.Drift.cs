namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>What the drift meter has paid out, all told.</summary>
    public const string TotalEarning = "TotalEarning";
}
