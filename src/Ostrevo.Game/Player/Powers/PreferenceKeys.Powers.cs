namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>One count serves grenades and sticky bombs.</summary>
    public const string GrenadeCount = "GrenadeCount";

    /// <summary>0 until the first play scene of an install.</summary>
    public const string GameplayTutorial = "GameplayTutorial";

    /// <summary>"yes" once the player has earned the super form's button.</summary>
    public const string TransformOnce = "transform_once";
    public const string TransformationPointer = "transformation_pointer";
}
