/*
 * Fetches the push service at start, initialises it with the app id, and asks for notification
 * permission. On phones that need it, a logged prompt comes first; then the event handlers are
 * attached and a plain request follows on every phone. The public methods repeat single steps by
 * hand and rely on push, so they must not run before OnStart.
 */
namespace Ostrevo.Game;

/// <summary>Starts the push service, asks for its permission and shows what arrives.</summary>
public sealed partial class PushNotification : Component
{
    /// <summary>Phones above this level need the player's permission for notifications.</summary>
    private const int LastLevelWithoutPermission = 32;

    public string appId = "";

    private IPushService push;
    /// <summary>
    /// Set only when a subscription change leads to a prompt; the requests made at start do not
    /// count.
    /// </summary>
    private bool hasPrompted;

    /// <summary>
    /// Level 32 gives false and level 33 gives true.
    /// </summary>
    private static bool NeedsPermission => OnlineServices.Current.Device.ApiLevel > LastLevelWithoutPermission;

    public void TestPermissionPromptManually()
    {
        Log.Info($"📱 Android SDK: {OnlineServices.Current.Device.Description}");
        Log.Info($"📲 CanRequestPermission: {push.CanRequestPermission}");
        Log.Info($"🔐 Native Permission: {push.Permission}");
        if (push.CanRequestPermission)
            push.RequestPermission(LogRequestEnd);
        else
            Log.Info("✅ Permission already granted or cannot prompt.");
    }

    public void NotificationPop()
    {
        push.Initialise(appId);
        push.RequestPermission();
    }

    public void GetNotificationsPermissionNative() =>
        Log.Info($"📋 Notifications native permission is: <b>{push.Permission}</b>");

    /// <summary>
    /// Only stores the id; it reaches the service at the next Initialise, in OnStart or
    /// NotificationPop.
    /// </summary>
    public void SetAppIdString(string value) => appId = value;

    protected override void OnStart()
    {
        push = OnlineServices.Current.Push;
        Log.Info($"📲 Initializing OneSignal with App ID: <b>{appId}</b>");
        push.Initialise(appId);
        if (NeedsPermission)
            PromptAtStart();
        Subscribe();
        push.RequestPermission();
    }

    /// <summary>Runs on the service's thread, so it only logs.</summary>
    private static void LogRequestEnd(string? fault)
    {
        if (fault is null)
            Log.Info("📬 Push permission prompt shown.");
        else
            Log.Error($"❌ Error prompting for permission: {fault}");
    }

    private void PromptAtStart()
    {
        // When the service can no longer prompt, the reason is logged and the start goes on to
        // subscribe.
        if (!push.CanRequestPermission)
        {
            Log.Info("🔕 Cannot request permission (already granted or denied).");
            return;
        }
        Log.Info("📢 Prompting for push notification permission...");
        push.RequestPermission(LogRequestEnd);
    }
}
