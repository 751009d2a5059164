namespace Ostrevo.Game;

/// <summary>Freezes play when it starts. Something else has to set it going again.</summary>
public sealed class TimeScaleController : Component
{
    protected override void OnStart() => Clock.Scale = 0f;
}
