namespace Ostrevo.Game;

public static partial class AnimParameters
{
    /// <summary>The flying controller's speed over the ground, in metres per second.</summary>
    public const string Speed = "Speed";

    /// <summary>How hard the stick is pushed, 0 to 1.</summary>
    public const string MotionSpeed = "MotionSpeed";
    public const string Grounded = "Grounded";
    public const string FreeFall = "FreeFall";
}
