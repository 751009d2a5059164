namespace Ostrevo.Engine;

/// <summary>A value along its widget's width. One that is not interactable is a bar.</summary>
public sealed class Slider : Control
{
    public Image? Fill;
    public Widget? Knob;
    public bool WholeNumbers;

    /// <summary>Told of every change, by the player or by code.</summary>
    public Action<float>? OnChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            KeepInRange();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            KeepInRange();
        }
    } = 1f;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            Show();
            if (field != before && Node is not null)
                OnChanged?.Invoke(field);
        }
    }

    public override void OnPointerDown(PointerEvent press)
    {
        base.OnPointerDown(press);
        OnPointerDrag(press);
    }

    public override void OnPointerDrag(PointerEvent drag)
    {
        var place = Placement.Of(Node);
        Value = Maths.Mix(Min, Max, place.FromScreen(drag.Position).X / place.Size.X);
    }

    protected override void OnCreate() => Show();

    private void KeepInRange() => Value = MathF.Max(Min, Value);

    private void Show()
    {
        float fraction = Maths.Fraction(Min, Max, Value);
        Fill?.Amount = fraction;
        Knob?.Pin.X = fraction;
    }
}
