namespace Ostrevo.Game;

/// <summary>Shows a tester how far the services' start-up has come: each stage is red until it and all before it are done.</summary>
public sealed class TestAdsManager : Component
{
    private static readonly Colour Done = new(0f, 1f, 0f);
    private static readonly Colour Waiting = new(1f, 0f, 0f);

    public Label firebaseText;
    public Label remoteText;
    public Label solarEngineText;
    public Label adsText;

    public void RefreshAllColors()
    {
        var ads = AdsController.Instance;
        bool done = Paint(firebaseText, ads is { IsFirebaseInitialized: true });
        done = Paint(remoteText, done && ads is { isFirebaseRemoteConfigure: true });
        done = Paint(solarEngineText, done && ads is { IsSolarEngineInitilized: true });
        Paint(adsText, done && ads is { IsAdsInitialized: true });
    }

    protected override void OnFrame() => RefreshAllColors();

    private static bool Paint(Label stage, bool done)
    {
        stage.Colour = done ? Done : Waiting;
        return done;
    }
}
