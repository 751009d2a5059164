namespace Ostrevo.Engine;

/// <summary>Moves a longer child behind its own widget, which should clip. It follows drags and the wheel.</summary>
public sealed class ScrollView : Component, IPointerListener
{
    private const float LengthPerNotch = 120f;
    private const float WheelSeconds = 0.12f;

    /// <summary>A child pinned to the top left.</summary>
    public Widget Content;
    public bool Horizontal;

    /// <summary>Shows where in the content the view is; hidden when everything fits.</summary>
    public Widget? Thumb;

    private float goal;
    private float secondsLeft;

    /// <summary>How far it is scrolled from the start.</summary>
    public float Position
    {
        get => -Vector2.Dot(Content.Offset, Along);
        private set => Content.Offset = -Along * value;
    }

    private Vector2 Along => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float ViewLength => Vector2.Dot(Placement.Of(Node).Size, Along);

    private float Range => MathF.Max(Vector2.Dot(Content.ActualSize, Along) - ViewLength, 0f);

    /// <summary>Brings an element to the middle, as far as the ends allow, in real time.</summary>
    public void ScrollTo(Node element, float seconds = 0f)
    {
        float centre = Vector2.Dot(Content.FromScreen(Placement.Of(element).ScreenArea.Centre), Along);
        Glide(centre - ViewLength / 2f, seconds);
    }

    public void OnPointerDrag(PointerEvent drag)
    {
        var place = Placement.Of(Node);
        Glide(Position - Vector2.Dot(place.FromScreen(drag.Motion) - place.FromScreen(default), Along), 0f);
    }

    internal void Turn(float notches) => Glide(goal - notches * LengthPerNotch, WheelSeconds);

    private protected override void OnPresentation()
    {
        var (view, range) = (ViewLength, Range);
        goal = MathF.Min(goal, range);
        Position = Maths.Mix(Position, goal, secondsLeft > 0f ? Clock.RealDelta / secondsLeft : 1f);
        secondsLeft -= Clock.RealDelta;
        if (Thumb is null)
            return;
        Thumb.Enabled = range > 0f;
        Thumb.Stretch = Along * Maths.Fraction(0f, view + range, view);
        Thumb.Pin = Thumb.Origin = Vector2.One - Along * (1f - Maths.Fraction(0f, range, Position));
    }

    private void Glide(float to, float seconds)
    {
        (goal, secondsLeft) = (Math.Clamp(to, 0f, Range), seconds);
        if (seconds <= 0f)
            Position = goal;
    }
}
