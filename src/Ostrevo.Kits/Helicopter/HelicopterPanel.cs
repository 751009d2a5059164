namespace Ostrevo.Kits;

/// <summary>Flies a helicopter by the touch controls, for as long as it is enabled.</summary>
public sealed class HelicopterPanel : Component
{
    public Helicopter Helicopter;

    protected override void OnFrame() =>
        Helicopter.Stick = new Vector3(
            TouchInput.Between(TouchNames.Left, TouchNames.Right),
            TouchInput.Between(TouchNames.Sink, TouchNames.Climb),
            TouchInput.Between(TouchNames.Brake, TouchNames.Race)
        );

    protected override void OnDisable() => Helicopter.Stick = null;
}
