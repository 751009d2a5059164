namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>Cleared whenever a level starts; nothing else reads it.</summary>
    public const string Count = "Count";
}
