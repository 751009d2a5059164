/*
 * Builds the opening scene around one GameLoader, which the managers, the progress display, the
 * consent dialog and the offline dialog all share. Build makes the services first, then the title
 * screen, then the dialogs, and attaches the loader and the dialogs' components last. From there
 * the dialogs' buttons drive the consent, the connection check and the loading.
 */
namespace Ostrevo.Content;

/// <summary>The first scene: the title card, behind which the outside services start.</summary>
public static class LoaderScene
{
    public static readonly SceneDefinition Definition = new("Loader", Build);

    private static void Build(Scene scene)
    {
        // The providers come first, since the creation hooks of the rest call on them.
        LocalServices.AddProviders(scene);
        // The loader starts disabled and unattached, so that others can hold it before it runs.
        // Nothing in this class enables it.
        var loader = new GameLoader { Enabled = false };
        LocalServices.AddManagers(scene, loader);
        SceneSounds.Add(scene);

        var title = scene.Screen("Title", ScreenOrder.Backdrop);
        TitleCard.Add(title);
        // Progress is passed as a function, so the display reads the current value and not the one
        // at build time.
        LoadingScreen.Progress(title, "Starting up", () => loader.Progress);
        // The row is built either way, and the setting only decides whether it is active.
        StartUpStages(title).Active = ServiceSettings.TestAds;

        var panels = scene.Screen("Panels", ScreenOrder.Menus);
        // Arguments are evaluated before the call, so both dialogs are complete before any of
        // these components is attached.
        scene.Add("Start-up").With(loader, Welcome(panels, loader), Monitor(panels, loader), new FirebaseInit());
    }

    private static ConsentPanel Welcome(Node parent, GameLoader loader)
    {
        var dialog = parent.TitleDialog("Welcome to Ostrevo", out var body);
        // Made before the buttons, since they bind to its methods. Build attaches it to a node
        // afterwards.
        var consent = new ConsentPanel { _ConsentPanel = dialog, GameLoader = loader };
        body.Body("Your progress and a journal of your play are kept on this computer. Nothing is sent anywhere.");
        var buttons = body.Row();
        buttons.SecondaryButton("Close", consent.RejectConsent, Key.Escape);
        buttons.PrimaryButton("Continue", consent.AcceptConsent, Key.Enter);
        return consent;
    }

    private static NetworkManager Monitor(Node parent, GameLoader loader)
    {
        var dialog = parent.TitleDialog("No connection", out var body, Icons.Wifi);
        var monitor = new NetworkManager { InternetCheckPanel = dialog };
        body.Body("This computer seems to be offline. You can wait for the connection, or play without it.");
        var buttons = body.Row();
        buttons.SecondaryButton("Try again", monitor.CheckInternet, Key.R).Does(monitor.ManualInternetCheck);
        // This goes straight to the loader and does not pass through the monitor.
        buttons.PrimaryButton("Play offline", loader.LoadTargetScene, Key.Enter);
        return monitor;
    }

    private static Node StartUpStages(Node parent)
    {
        var row = parent.Row(32f).At(Anchor.Top, y: Theme.Margin).Named("Start-up stages");
        return row.With(
            new TestAdsManager
            {
                firebaseText = row.HudText("Analytics"),
                remoteText = row.HudText("Remote switches"),
                solarEngineText = row.HudText("Attribution"),
                adsText = row.HudText("Ads"),
            }
        );
    }
}
