/*
 * Builds a loader scene with the real managers on scripted services, followed by an empty scene,
 * for tests of start-up and ads. Build wires the providers first and the managers after them, then
 * the test's prepare action adjusts the result. Tests move Game on, and steer through Network and
 * Services. The ad provider, the other services and the local analytics and push share one
 * courier, so their callbacks all need the game to run.
 */
namespace Ostrevo.Game.Tests;

/// <summary>A bare loader scene on scripted services, and an empty scene after it.</summary>
internal sealed class ServicesRig : IDisposable
{
    /// <summary>
    /// These ids are given to AdsController in Build and come back as Ad.Unit, which is how tests
    /// tell the requests apart.
    /// </summary>
    public const string Left = "left";
    public const string Right = "right";
    public const string Big = "big";
    public const string Interstitial = "interstitial";
    public const string AppOpen = "app-open";
    public const string Rewarded = "rewarded";

    /// <param name="prepare">Runs before the scene's first hook.</param>
    public ServicesRig(Action<ServicesRig>? prepare = null) =>
        Game = new TestGame([new SceneDefinition("Loader", scene =>
            {
                // Build goes first, as prepare reaches into Services, Attribution, Consent and the
                // other properties that it fills.
                Build(scene);
                prepare?.Invoke(this);
            }), new SceneDefinition("Next", _ => { })]);

    public TestGame Game { get; }

    /// <summary>
    /// This and the properties below are assigned in Build, so they point at the objects of the
    /// loader scene built last. Keep a reference before loading that scene again if the earlier
    /// ones are needed.
    /// </summary>
    public ScriptedAds Network { get; private set; }

    public ScriptedServices Services { get; private set; }

    public AdsController Ads { get; private set; }

    public SolarEngineManager Attribution { get; private set; }

    public ConsentPanel Consent { get; private set; }

    public Node OfflinePanel { get; private set; }

    public static bool Reachable
    {
        // Goes through the running host and not through a rig, so prepare can use it too; the host
        // must be a TestHost.
        set => ((TestHost)Runtime.Host).NetworkReachable = value;
    }

    /// <summary>The ads have started, the first app-open ad is over and the next scene is up.</summary>
    public static ServicesRig Started(Action<ServicesRig>? prepare = null)
    {
        var rig = new ServicesRig(prepare);
        rig.Game.Seconds(2f);
        // Find gives null when no app-open ad was requested, and there is then nothing to close.
        rig.Network.Requested.Find(ad => ad.Unit == AppOpen)?.Close();
        // A rig that never leaves the loader fails here, before the test proper begins.
        Assert.True(rig.Game.Until(() => Scenes.CurrentIndex == 1));
        return rig;
    }

    /// <summary>Lets callbacks arrive, and those that they cause.</summary>
    public void Settle() => Game.Seconds(0.25f);

    /// <summary>
    /// The whole message must match, not just a part of it.
    /// </summary>
    public bool Logged(string text) => Game.Logged.Exists(line => line.Message == text);

    public void Dispose() => Game.Dispose();

    private void Build(Scene scene)
    {
        // The journal is shared by analytics and attribution, so events from both end up in one
        // list.
        var (providers, journal) = (scene.Add("Providers"), new Journal());
        // The courier has to exist before the network and the services, which take it in their
        // constructors.
        var courier = providers.Add(new Courier());
        (Network, Services) = (new ScriptedAds(courier), new ScriptedServices(courier, journal));
        // The same ScriptedServices object fills five of these slots, so a test has a single place
        // to set faults.
        providers.Add(
            new OnlineServices
            {
                Ads = Network,
                Analytics = providers.Add(new LocalAnalytics(courier, journal)),
                Push = providers.Add(
                    new LocalPush(courier)
                    {
                        Prompt = new(() => new Node("Prompt").With(new Question())),
                        Welcome = Toast("Welcome"),
                        Notifications = [Toast("News")],
                    }
                ),
                RemoteConfig = Services,
                Attribution = Services,
                Consent = Services,
                Probes = Services,
                Device = Services,
            }
        );

        // The loader starts disabled and is shared by the consent panel and the ads controller.
        // Were it enabled here, it would not wait for the consent answer, and tests that expect to
        // stay in scene 0 would break.
        var loader = new GameLoader { Enabled = false };
        OfflinePanel = scene.Add("Offline");
        // The panel node starts inactive, so finding it active means that the consent code opened
        // it.
        Consent = new ConsentPanel
        {
            GameLoader = loader,
            _ConsentPanel = scene.Add(new Node("Panel") { Active = false }),
        };
        scene
            .Add("Start")
            .With(loader, Consent, new NetworkManager { InternetCheckPanel = OfflinePanel }, new FirebaseInit());
        Attribution = scene.Add("Attribution").Add(new SolarEngineManager { solarAppKey = "key" });
        scene.Add("Ad consent").Add(new GoogleConsentManager());
        scene.Add("Funnel").Add(new FirebaseLogEventManager());
        Ads = scene
            .Add("Ads")
            .Add(
                new AdsController
                {
                    GameLoader = loader,
                    LeftBannerID = Left,
                    RightBannerID = Right,
                    BigBannerID = Big,
                    InterstitialID = Interstitial,
                    AppOpenID = AppOpen,
                    RewardedVideoID = Rewarded,
                }
            );
    }

    /// <summary>
    /// Each use of the template makes a new node named after the title, which lets tests look a
    /// toast up by name.
    /// </summary>
    private static Template Toast(string title) =>
        new(() => new Node(title).With(new NoticeView { Notice = new Notice(title, "") }));
}
