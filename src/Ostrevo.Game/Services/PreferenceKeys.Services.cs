namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>1 once the first-launch panel has been answered.</summary>
    public const string FirstConsent = "FirstConsent";
    public const string AppTracking = "AppTracking";

    /// <summary>Begins the key of each funnel step that has been sent.</summary>
    public const string FunnelStepPrefix = "startStep_";

    /// <summary>One more than the number of funnel steps sent.</summary>
    public const string StepsCount = "StepsCount";
    public const string FunnelCompleted = "FunnelCompleted";
    public const string Mod = "mod";

    /// <summary>Its value, with <see cref="RaceProgressSuffix"/>, is the key of the level that a funnel trigger reports.</summary>
    public const string RaceType = "RaceType";
    public const string RaceProgressSuffix = "_Progress";
}
