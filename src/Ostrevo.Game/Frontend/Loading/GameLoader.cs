namespace Ostrevo.Game;

/// <summary>Leaves the loader scene. It waits disabled until the consent panel or the ads let the game go on.</summary>
public sealed class GameLoader : Component
{
    /// <summary>The real time from its enabling to the next scene. The big banner shows for the second half.</summary>
    private const float Seconds = 6f;

    private const int TargetScene = 1;
    private const float MegabytesPerGigabyte = 1024f;

    private float? startedAt;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.Clamp01((Clock.RealNow - startedAt) / Seconds ?? 0f);

    public void LoadTargetScene()
    {
        AdsController.Instance?.HideBigBannerAd();
        Scenes.Load(TargetScene);
    }

    protected override void OnStart()
    {
        float gigabytes = Runtime.Host.MemoryMegabytes / MegabytesPerGigabyte;
        Preferences.SetInt(PreferenceKeys.DeviceRam, (int)MathF.Round(gigabytes, MidpointRounding.ToEven));
        startedAt = Clock.RealNow;
        Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(Seconds / 2f);
        AdsController.Instance?.ShowBigBannerAd();
        yield return Wait.RealSeconds(Seconds / 2f);
        LoadTargetScene();
    }
}
