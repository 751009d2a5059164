namespace Ostrevo.Game;

/// <summary>Which of the two sticks are held. A touch on the camera stick is the aim and attack input.</summary>
public static class Touch_joystick_optimise
{
    public static bool move_joystick_touch;
    public static bool action_joystick_touch;

    /// <summary>Bound to both sticks.</summary>
    public static void Publish(Stick stick)
    {
        if (stick.Name == TouchNames.MoveStick)
            move_joystick_touch = stick.IsHeld;
        else if (stick.Name.Contains(TouchNames.RotateStick))
            action_joystick_touch = stick.IsHeld;
    }
}
