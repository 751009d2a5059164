namespace Ostrevo.Game;

/// <summary>On a computer with little memory, measures the frame rate now and then and sets the render scale by it.</summary>
public sealed class QuickFPSCheck : Component
{
    private const int AmpleGigabytes = 7;

    // Smaller changes are ignored, so that the picture does not change with every wobble.
    private const float SmallestChange = 0.05f;

    // Frames that are capped at the target rate measure a hair below it.
    private const float CapTolerance = 0.5f;

    public float initialCheckDuration = 5f;
    public float periodicCheckInterval = 30f;
    public int minSamplesForAccurateFPS = 10;
    public int veryLowFPS = 30;
    public int lowFPS = 40;
    public int mediumFPS = 50;
    public int targetFPS = 60;
    public float minRenderScale = 0.3f;
    public float maxRenderScale = 1f;

    private Routine? monitoringCoroutine;
    private bool applies;

    public void StartFPSChecking()
    {
        StopFPSChecking();
        monitoringCoroutine = Run(Monitor());
    }

    public void StopFPSChecking() => monitoringCoroutine?.Stop();

    public void ForceFPSCheck()
    {
        if (Enabled && applies)
            Run(Measure());
    }

    public void ResetToDefault() => SetRenderScale(maxRenderScale);

    public void OptimizeRenderScale(float fps)
    {
        var bands = new Curve((veryLowFPS, minRenderScale), (lowFPS, 0.5f), (mediumFPS, 0.75f), (targetFPS, 0.9f));
        float scale = fps >= targetFPS - CapTolerance ? maxRenderScale : bands.At(fps);
        if (MathF.Abs(scale - Display.RenderScale) >= SmallestChange)
            SetRenderScale(scale);
    }

    public void SetRenderScale(float scale) => Display.RenderScale = Math.Clamp(scale, minRenderScale, maxRenderScale);

    protected override void OnStart()
    {
        applies = Preferences.GetInt(PreferenceKeys.DeviceRam) < AmpleGigabytes;
        if (applies)
            StartFPSChecking();
    }

    private IEnumerator<Wait> Monitor()
    {
        while (true)
        {
            for (var measurement = Measure(); measurement.MoveNext(); )
                yield return measurement.Current;
            if (!Enabled)
                yield break;
            yield return Wait.Seconds(periodicCheckInterval);
        }
    }

    // Only the last few frames count: the first ones after a scene's start are never typical.
    private IEnumerator<Wait> Measure()
    {
        float[] samples = new float[minSamplesForAccurateFPS];
        int taken = 0;
        for (float elapsed = 0f; elapsed < initialCheckDuration; )
        {
            if (Clock.RealDelta > 0f)
                samples[taken++ % samples.Length] = 1f / Clock.RealDelta;
            elapsed += Clock.RealDelta;
            yield return Wait.NextFrame;
        }
        OptimizeRenderScale(samples.Where(sample => sample > 0f).DefaultIfEmpty().Average());
    }
}
