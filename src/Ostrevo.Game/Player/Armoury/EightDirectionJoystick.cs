namespace Ostrevo.Game;

/// <summary>A stick that snaps to eight directions. In its vectors y is up.</summary>
public sealed class EightDirectionJoystick : Component, IPointerListener
{
    private const int Directions = 8;

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    public float handleRange = 1f;
    public float deadZone = 0.2f;
    public Widget background;
    public Widget handle;

    public event Action<Vector2>? OnJoystickMove;

    public event Action? OnJoystickRelease;

    /// <summary>From 0 at the edge of the dead zone to 1 long.</summary>
    public Vector2 inputVector { get; private set; }

    public Vector2 direction => GetEightDirection(inputVector);

    public Vector2 GetEightDirection(Vector2 input)
    {
        if (input.Length() < deadZone)
            return Vector2.Zero;
        var (sine, cosine) = float.SinCosPi(Eighths(input) / 4f);
        return new Vector2(cosine, sine);
    }

    /// <summary>0 when centred; otherwise 1 for up, and on clockwise to 8.</summary>
    public int GetDirectionOption() =>
        direction == Vector2.Zero ? 0 : 1 + Maths.Wrap(2 - Eighths(direction), Directions);

    public void OnPointerDown(PointerEvent press) => OnPointerDrag(press);

    public void OnPointerDrag(PointerEvent drag)
    {
        var area = background.ScreenArea;
        var input = (drag.Position - area.Centre) / (area.Width / 2f) * new Vector2(1f, -1f);
        float magnitude = Maths.Clamp01((input.Length() - deadZone) / (1f - deadZone));
        Push(magnitude > 0f ? Vector2.Normalize(input) * magnitude : Vector2.Zero);
        OnJoystickMove?.Invoke(direction);
    }

    public void OnPointerUp(PointerEvent release)
    {
        Push(Vector2.Zero);
        OnJoystickRelease?.Invoke();
    }

    protected override void OnDisable() => Push(Vector2.Zero);

    /// <summary>The nearest eighth of a turn, anticlockwise from the right.</summary>
    private static int Eighths(Vector2 vector) => (int)MathF.Round(float.Atan2Pi(vector.Y, vector.X) * 4f);

    private void Push(Vector2 input)
    {
        inputVector = input;
        handle.Offset = handleRange * input * background.Size / 2f * new Vector2(1f, -1f);
    }
}
