namespace Ostrevo.Kits;

/// <summary>Shows the speed and the nitro of the car being driven.</summary>
public sealed class Dashboard : Component
{
    public Label Speed;
    public Image SpeedDial;

    /// <summary>How much of its ring the dial covers, at how many kilometres an hour.</summary>
    public float DialSweep = 0.75f;
    public float DialSpeed = 200f;
    public Image NitroFill;

    private int shown = -1;

    protected override void OnFrame()
    {
        if (DrivableCar.Current is not { } car)
            return;
        SpeedDial.Amount = DialSweep * Maths.Clamp01(car.Speed / DialSpeed);
        NitroFill.Amount = Maths.Fraction(DrivableCar.LeastNitro, DrivableCar.FullNitro, car.Nitro);
        if ((int)car.Speed != shown)
            Speed.Text = (shown = (int)car.Speed).ToString();
    }
}
