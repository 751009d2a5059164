namespace Ostrevo.Game;

public static partial class AnimParameters
{
    public const string Talk = "Talk";
    public const string Open = "Open";
}
