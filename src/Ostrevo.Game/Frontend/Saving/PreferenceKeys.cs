namespace Ostrevo.Game;

/// <summary>The keys of the saved preferences. Each feature declares its own, in a file beside its code.</summary>
public static partial class PreferenceKeys
{
    public const string Balance = "Balance";
}
