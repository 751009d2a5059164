/*
 * Adds the grounded states for big and short guns, and the crosshair's kick.
 */
namespace Ostrevo.Game;

public static partial class AnimStates
{
    public const string GroundedWithBigGuns = "GroundedWithBigGuns";
    public const string GroundedWithShortGuns = "GroundedWithShortGuns";
    public const string CrosshairKick = "crosshair_animation";
}
