namespace Ostrevo.Game;

/// <summary>The loading panel: banners, a wait with an ad break in its middle, and then a scene.</summary>
public sealed class SceneLoad : Component
{
    /// <summary>The game time from the panel's start to the load. The ad break comes halfway, and time stands still in it.</summary>
    private const float Seconds = 6f;

    public int sceneIndex;

    /// <summary>Runs the menu's ad break.</summary>
    public bool MainMenu;

    /// <summary>Runs the play scene's ad break, unless <see cref="MainMenu"/> is set.</summary>
    public bool Gameplay;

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
        yield return Wait.Seconds(Seconds / 2f);
        if (MainMenu)
            MainMenuManager.Instance?.ShowInter();
        else if (Gameplay)
            GameplayManager.instance?.ShowInter();
        yield return Wait.Seconds(Seconds / 2f);
        Scenes.BeginLoad(sceneIndex);
    }
}
