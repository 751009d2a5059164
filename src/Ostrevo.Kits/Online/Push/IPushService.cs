namespace Ostrevo.Kits;

public enum PushPermission
{
    NotDetermined,
    Denied,
    Authorised,
}

/// <summary>The stages in the life of a message that the service shows inside the game.</summary>
public enum MessageStage
{
    WillDisplay,
    DidDisplay,
    WillDismiss,
    DidDismiss,
}

/// <summary>A notification, or a message inside the game.</summary>
public sealed record Notice(string Title, string Body, IReadOnlyDictionary<string, string>? AdditionalData = null);

public sealed record NoticeClick(string ActionId, string UrlTarget = "");

public sealed record PushSubscription(string? Id, string? Token, bool OptedIn);

public sealed record PushUser(string? ServiceId, string? ExternalId);

/// <summary>Push notifications. The events come on the main thread.</summary>
public interface IPushService
{
    event Action<Notice, NoticeClick> NotificationClicked;

    /// <summary>A notification came while the game is in front. It is seen only if the action is called.</summary>
    event Action<Notice, Action> NotificationWillShow;

    event Action<bool> PermissionChanged;

    event Action<MessageStage, Notice> MessageChanged;

    event Action<Notice, NoticeClick> MessageClicked;

    /// <summary>From the previous state to the present one.</summary>
    event Action<PushSubscription, PushSubscription> SubscriptionChanged;

    event Action<PushUser> UserChanged;

    PushPermission Permission { get; }

    bool CanRequestPermission { get; }

    void Initialise(string appId);

    /// <summary>Ends on another thread, with the fault's message or null.</summary>
    void RequestPermission(Action<string?>? ended = null);
}
