/*
 * Holds the keys of the channel table in TouchInput, where a control and its readers meet only
 * through an equal string, case included. A name that matches no control makes an idle channel
 * instead of failing.
 */
namespace Ostrevo.Kits;

/// <summary>The names by which touch controls are read.</summary>
public static class TouchNames
{
    public const string MoveStick = "Move";
    public const string RotateStick = "Rotate";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string SwipeX = "Mouse X";
    /// <summary>
    /// SwipePad negates its motion before writing this axis, and InputValues negates it back.
    /// </summary>
    public const string SwipeY = "Mouse Y";

    public const string Run = "Run";
    public const string Flash = "Flash";
    public const string Jump = "Jump";
    public const string Fly = "Fly";
    public const string FlyUp = "Fly up";
    public const string FlyDown = "Fly down";

    public const string Race = "Race";
    public const string Brake = "Brake";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Handbrake = "Handbrake";
    public const string Nitro = "Nitro";
    public const string Climb = "Climb";
    public const string Sink = "Sink";
}
