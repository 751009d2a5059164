namespace Ostrevo.Game;

public static partial class AnimParameters
{
    public const string Talk = "Talk";
    public const string Open = "Open";

    /// <summary>A racer's pace: 0 stands, 1 runs.</summary>
    public const string Walk = "Walk";
}
