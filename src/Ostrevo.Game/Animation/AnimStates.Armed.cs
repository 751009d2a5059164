namespace Ostrevo.Game;

public static partial class AnimStates
{
    public const string GroundedWithBigGuns = "GroundedWithBigGuns";
    public const string GroundedWithShortGuns = "GroundedWithShortGuns";
}
