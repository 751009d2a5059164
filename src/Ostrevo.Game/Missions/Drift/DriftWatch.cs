namespace Ostrevo.Game;

/// <summary>
/// Switches the car's drift meter on while the player drifts it with the handbrake, and leaves the meter's last
/// reading on the screen for a moment after the drift.
/// </summary>
public sealed class DriftWatch : Component
{
    /// <summary>A slide may falter this long without ending the drift.</summary>
    private const float Grace = 0.4f;

    public DistanceTravellled Meter;

    /// <summary>The meter's face, which all the cars share.</summary>
    public Node Panel;

    public float LingerSeconds = 2.5f;

    private float straight;

    private DrivableCar Car => field ??= Get<DrivableCar>();

    protected override void OnFrame()
    {
        bool driven = DrivableCar.Current == Car;
        if (!Meter.Enabled)
        {
            if (driven && Car is { Handbrake: true, IsDrifting: true })
                Begin();
            return;
        }
        straight = driven && Car.IsDrifting ? 0f : straight + Clock.Delta;
        if (straight >= Grace || !driven)
            End();
    }

    protected override void OnDisable()
    {
        if (Meter.Enabled)
            End();
    }

    private void Begin()
    {
        Cancel(Hide);
        (Meter.Enabled, Panel.Active, straight) = (true, true, 0f);
    }

    private void End()
    {
        Meter.Enabled = false;
        After(LingerSeconds, Hide);
    }

    private void Hide() => Panel.Active = false;
}
