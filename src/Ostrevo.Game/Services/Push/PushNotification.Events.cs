/*
 * Connects the push service's events to handlers that mostly write them to the log. Subscribe
 * attaches them once the service has been initialised, and OnDestroy detaches the same set, so a
 * handler added to one belongs in the other. Two handlers do more than log: one lets a foreground
 * notification appear, the other may ask for permission when the subscription changes.
 */
using System.Text.Json;

namespace Ostrevo.Game;

public sealed partial class PushNotification
{
    private bool subscribed;

    protected override void OnDestroy()
    {
        // The service is only fetched in OnStart, so a component destroyed before then has no push
        // to detach from.
        if (!subscribed)
            return;
        push.NotificationClicked -= LogNotificationClick;
        push.NotificationWillShow -= ShowNotification;
        push.PermissionChanged -= LogPermission;
        push.MessageChanged -= LogMessage;
        push.MessageClicked -= LogMessageClick;
        push.SubscriptionChanged -= FollowSubscription;
        push.UserChanged -= LogUser;
    }

    private static string Json<T>(T value) => JsonSerializer.Serialize(value);

    /// <summary>Whoever holds a token or an identifier can reach or follow the player, so the log never does.</summary>
    private static string? Masked(string? secret) => string.IsNullOrEmpty(secret) ? secret : "***";

    /// <summary>
    /// The with expression masks a copy, so the state that the service handed over keeps its real
    /// values. A null or empty value stays as it is, which lets the log tell a missing token from a
    /// hidden one.
    /// </summary>
    private static string MaskedJson(PushSubscription state) =>
        Json(state with { Id = Masked(state.Id), Token = Masked(state.Token) });

    private void Subscribe()
    {
        subscribed = true;
        push.NotificationClicked += LogNotificationClick;
        push.NotificationWillShow += ShowNotification;
        push.PermissionChanged += LogPermission;
        push.MessageChanged += LogMessage;
        push.MessageClicked += LogMessageClick;
        push.SubscriptionChanged += FollowSubscription;
        push.UserChanged += LogUser;
    }

    private void LogNotificationClick(Notice notification, NoticeClick click)
    {
        Log.Info($"🔔 Notification clicked: {Json(notification)}");
        Log.Info($"Click result: {Json(click)}");
    }

    private void ShowNotification(Notice notification, Action show)
    {
        string data = notification.AdditionalData is null ? "" : Json(notification.AdditionalData);
        Log.Info($"📲 Notification received in foreground: {Json(notification)}\n{data}");
        // The service leaves the display to this callback; the handler calls it every time, after
        // logging.
        show();
    }

    private void LogPermission(bool granted) => Log.Info($"🔐 Notification permission changed to: {granted}");

    private void LogMessage(MessageStage stage, Notice message)
    {
        // Any stage not named here is logged as a dismissal that has finished, so a new stage
        // needs its own case.
        string step = stage switch
        {
            MessageStage.WillDisplay => "will display",
            MessageStage.DidDisplay => "did display",
            MessageStage.WillDismiss => "will dismiss",
            _ => "did dismiss",
        };
        Log.Info($"📩 IAM {step}: {Json(message)}");
    }

    private void LogMessageClick(Notice message, NoticeClick click)
    {
        Log.Info($"📩 IAM clicked: {Json(message)}");
        Log.Info($"Click result: {Json(click)}");
        Log.Info($"URL target: {click.UrlTarget}");
    }

    private void FollowSubscription(PushSubscription previous, PushSubscription current)
    {
        Log.Info($"📬 Push subscription changed:\nFrom: {MaskedJson(previous)}\nTo: {MaskedJson(current)}");
        // Below the permission level the flag stays unset, as nothing was asked. Otherwise it is
        // set before the prompt, so a further subscription change, even one the prompt itself
        // causes, does not ask again.
        if (hasPrompted || !NeedsPermission)
            return;
        hasPrompted = true;
        TestPermissionPromptManually();
    }

    private void LogUser(PushUser user)
    {
        Log.Info($"🆔 OneSignalId: {Masked(user.ServiceId)}");
        Log.Info($"🆔 ExternalId: {Masked(user.ExternalId)}");
    }
}
