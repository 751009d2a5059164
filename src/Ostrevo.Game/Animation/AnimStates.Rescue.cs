namespace Ostrevo.Game;

// The poses of a person being rescued.
public static partial class AnimStates
{
    public const string MaleSittingPose = "Male Sitting Pose";
    public const string CheerJump = "CheerJump";
    public const string Run = "Run";
}
