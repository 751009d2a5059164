namespace Ostrevo.Game;

/// <summary>Runs the scene's event lists when it is switched on and off.</summary>
public sealed class EnableDisable : Component
{
    public EventList OnEnableEvent = [];
    public EventList OnDisableEvent = [];

    protected override void OnEnable() => OnEnableEvent.Invoke();

    protected override void OnDisable() => OnDisableEvent.Invoke();
}
