namespace Ostrevo.Kits;

/// <summary>
/// What the player asks of a character this frame, gathered from the touch controls: the move and look vectors, and
/// whether to jump and sprint. A character controller reads these, and may clear them.
/// </summary>
public sealed class InputValues : Component
{
    public Vector2 move;
    public Vector2 look;
    public bool jump;
    public bool sprint;

    /// <summary>Whether a part push of the stick moves slower, or every push moves at full speed.</summary>
    public bool analogMovement;

    /// <summary>Scales the swipe into the look vector.</summary>
    public float LookScale = 1f;

    // Before the controllers that read it.
    protected override int Order => -10;

    protected override void OnFrame()
    {
        move = new Vector2(TouchInput.Axis(TouchNames.Horizontal), TouchInput.Axis(TouchNames.Vertical));
        if (move.LengthSquared() > 1f)
            move = Vector2.Normalize(move);
        look = new Vector2(TouchInput.Axis(TouchNames.SwipeX), -TouchInput.Axis(TouchNames.SwipeY)) * LookScale;
        sprint = TouchInput.Held(TouchNames.Run);
        // A jump stays asked for until the controller uses it up.
        if (TouchInput.Pressed(TouchNames.Jump))
            jump = true;
    }
}
