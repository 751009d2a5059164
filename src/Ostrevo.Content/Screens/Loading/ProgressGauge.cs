namespace Ostrevo.Content;

/// <summary>Keeps a bar at the fraction that something else reports.</summary>
internal sealed class ProgressGauge : Component
{
    public Slider Bar;
    public Func<float> Read;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Bar.Value = Read();
}
