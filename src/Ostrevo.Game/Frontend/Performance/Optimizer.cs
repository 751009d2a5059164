namespace Ostrevo.Game;

/// <summary>
/// Gives up shadows while the frame rate is low, and turns the sky. Shadows flicker near the limit, so it belongs only
/// in scenes that are light to draw.
/// </summary>
public sealed class Optimizer : Component
{
    private const float SamplePeriod = 0.1f;
    private const float LowestRateWithShadows = 40f;
    private const float PoorRate = 25f;

    public Light? directionalLight;

    /// <summary>Shows the frame rate, and leaves the shadows to <see cref="ToggleShadow"/>.</summary>
    public bool isDevelopmentBuild;
    public bool rotateSkybox;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 1f;

    public Label? fpsLabel;
    public Colour goodRateColour;
    public Colour poorRateColour;

    private bool isShadowEnabled = true;

    /// <summary>The last sample of the frame rate.</summary>
    public float count { get; private set; }

    public void ToggleShadow() => SetShadows(isShadowEnabled = !isShadowEnabled);

    protected override void OnStart() => Run(Sample());

    protected override void OnLateFrame()
    {
        if (rotateSkybox && Atmosphere.Current is { } sky)
            sky.Rotation += rotationSpeed * Clock.Delta;
    }

    // Otherwise one slow frame before leaving would take the shadows out of every later scene.
    protected override void OnDestroy() => Display.Shadows = true;

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            yield return Wait.Seconds(SamplePeriod);
            count = 1f / Clock.RealDelta;
            if (!isDevelopmentBuild)
                SetShadows(count >= LowestRateWithShadows);
            else if (fpsLabel is not null)
                (fpsLabel.Text, fpsLabel.Colour) = (
                    $"FPS: {MathF.Round(count)}",
                    count > PoorRate ? goodRateColour : poorRateColour
                );
        }
    }

    private void SetShadows(bool shown)
    {
        directionalLight?.CastsShadows = shown;
        Display.Shadows = shown;
    }
}
