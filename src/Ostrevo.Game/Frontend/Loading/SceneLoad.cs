namespace Ostrevo.Game;

/// <summary>The loading panel: banners, a wait, and then a scene.</summary>
public sealed class SceneLoad : Component
{
    /// <summary>The game time from the panel's start to the load.</summary>
    private const float Seconds = 6f;

    public int sceneIndex;

    private float? startedAt;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.Clamp01((Clock.Now - startedAt) / Seconds ?? 0f);

    protected override void OnEnable()
    {
        AdsController.Instance?.ShowAllSimpleBanner();
        AdsController.Instance?.ShowBigBannerAd();
    }

    protected override void OnStart()
    {
        Clock.Scale = 1f;
        startedAt = Clock.Now;
        Run(Load());
    }

    protected override void OnDisable() => AdsController.Instance?.HideBigBannerAd();

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(Seconds);
        Scenes.BeginLoad(sceneIndex);
    }
}
