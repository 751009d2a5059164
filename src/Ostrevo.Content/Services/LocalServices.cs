/*
 * Wires up the scene's nodes for ads, consent, analytics, attribution and push. AddProviders
 * creates the local providers and gathers them in one OnlineServices component; AddManagers
 * creates the components that are configured with the keys and unit names of ServiceSettings. The
 * providers are joined by the objects passed to their constructors, above all the one courier.
 */
namespace Ostrevo.Content;

/// <summary>The outside services' local providers, and the managers that talk to them. All outlive their scene.</summary>
internal static class LocalServices
{
    public static void AddProviders(Scene scene)
    {
        var node = scene.Add("Outside services");
        // One courier is shared by the ad, push, consent, analytics, configuration and attribution
        // providers, so they all work through the same instance.
        var courier = node.Add(new Courier());
        // Analytics and attribution get the same journal, not one each.
        var journal = new Journal();
        // Every list follows the order of Business.All, so an index means the same business in all
        // six.
        var ads = new HouseAdNetwork(courier)
        {
            TopLeftBanners = ForEachBusiness(business => Banners.Small(business, Anchor.TopLeft)),
            TopRightBanners = ForEachBusiness(business => Banners.Small(business, Anchor.TopRight)),
            MediumRectangles = ForEachBusiness(Banners.Big),
            Interstitials = ForEachBusiness(FullScreenAds.Interstitial),
            AppOpenAds = ForEachBusiness(FullScreenAds.AppOpen),
            RewardedAds = ForEachBusiness(FullScreenAds.Rewarded),
        };
        // The prompt is passed as a method and not as a finished node, so nothing is built on this
        // line for a question that may not be asked.
        var push = new LocalPush(courier)
        {
            Prompt = new Template(ServiceDialogs.PushPrompt),
            Welcome = ServiceDialogs.Toast(Icons.Bell, "Notices are on", "City news will show up here."),
            Notifications =
            [
                ServiceDialogs.Toast(Icons.Anchor, "Harbour news", "Dockers report strangers among the containers."),
                ServiceDialogs.Toast(Icons.Sun, "Weather", "Sunny again. The beach is open, the deep sea is not."),
                ServiceDialogs.Toast(Icons.Car, "Traffic", "Police ask drivers to stop lending cars to robots."),
            ],
        };
        // The inner Add calls run while the initialiser is evaluated, so the ads, consent,
        // analytics and push components are on the node before OnlineServices joins them. The
        // remaining providers are not added to the node and are reachable through this component's
        // properties.
        node.Add(
            new OnlineServices
            {
                Ads = node.Add(ads),
                Consent = node.Add(new LocalConsent(courier) { Form = new Template(ServiceDialogs.ConsentForm) }),
                Analytics = node.Add(new LocalAnalytics(courier, journal)),
                RemoteConfig = new LocalRemoteConfig(courier),
                Attribution = new LocalAttribution(courier, journal),
                Push = node.Add(push),
                Probes = new NetworkProbes(ServiceSettings.PingAddress, ServiceSettings.ProbePage),
                Device = new DesktopDevice(),
            }
        );

        // Beside its provider, it also hears a notice that is dismissed after the loader has gone.
        node.Add(new PushNotification { appId = ServiceSettings.PushAppId });
    }

    /// <summary>
    /// The loader is passed on to the ads controller alone; the other managers need nothing but
    /// their own node and, for attribution, a key.
    /// </summary>
    public static void AddManagers(Scene scene, GameLoader loader)
    {
        scene.Add("Attribution").Add(new SolarEngineManager { solarAppKey = ServiceSettings.AttributionKey });
        scene.Add("Ad consent").Add(new GoogleConsentManager());
        scene.Add("Funnel").Add(new FirebaseLogEventManager());
        scene.Add("App-open handler").Add(new AppOpenAdHandler());

        // The ads controller sits on a screen because it owns two things to show, the loading
        // panel and the app-open backdrop. Both are created under this screen before the
        // controller is added to it.
        var screen = scene.Screen("Ad manager", ScreenOrder.Alerts);
        screen.Add(
            new AdsController
            {
                EnableTestAds = ServiceSettings.TestAds,
                LeftBannerID = ServiceSettings.LeftBannerUnit,
                RightBannerID = ServiceSettings.RightBannerUnit,
                BigBannerID = ServiceSettings.BigBannerUnit,
                InterstitialID = ServiceSettings.InterstitialUnit,
                AppOpenID = ServiceSettings.AppOpenUnit,
                RewardedVideoID = ServiceSettings.RewardedUnit,
                interLoadingPanel = screen.Dialog("Loading an ad", out _, Icons.Tv, width: 560f),
                appOpenBg = TitleCard.Backdrop(screen).Hidden(),
                GameLoader = loader,
            }
        );
    }

    /// <summary>
    /// Gives one template per business. Each lambda holds its own business and leaves the building
    /// to the template, while the array itself is filled here: a business added to Business.All
    /// later than this call gets no ads.
    /// </summary>
    private static Template[] ForEachBusiness(Func<Business, Node> build) =>
        [.. Business.All.Select(business => new Template(() => build(business)))];
}
