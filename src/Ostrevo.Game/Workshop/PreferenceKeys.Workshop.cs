namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>1 once the workshop's first-visit money has been paid.</summary>
    public const string WorkshopGrant = "!Money";

    /// <summary>The age chosen in the workshop.</summary>
    public const string UserAge = "UserAge";

    /// <summary>1 once the robot has been turned into a human, after which the workshop skips the age.</summary>
    public const string Transform = "Transform";

    /// <summary>The robot's look, an index into its textures.</summary>
    public const string CurrentTextureIndex = "CurrentTextureIndex";

    /// <summary>Abilities tried since the last change of look.</summary>
    public const string AbilitiesTestedCount = "AbilitiesTestedCount";

    /// <summary>1 while the ability is installed.</summary>
    public static string AbilitiesUnlocked(int index) => $"AbilitiesUnlocked_{index}";
}
