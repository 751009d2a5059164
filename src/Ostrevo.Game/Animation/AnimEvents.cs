namespace Ostrevo.Game;

/// <summary>The methods that clips call by name. These are the ones for getting about on foot.</summary>
public static partial class AnimEvents
{
    public const string LeftStep = "walksound";
    public const string RightStep = "walksound2";
    public const string JumpSound = "Jump_Start_Sound";
    public const string JumpForce = "ForceOnNormalJump";
    public const string JumpOver = "StopPlayerJumping";
}
