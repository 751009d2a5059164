namespace Ostrevo.Kits;

/// <summary>Asks once whether it may notify, keeps the answer, and shows notices as toasts.</summary>
public sealed class LocalPush(Courier courier) : Component, IPushService
{
    /// <summary>The preference that holds the answer: 1 for yes, 2 for no.</summary>
    public const string AnswerKey = "PushPermission";

    // Real time from the start, so that the first screen is seen before anything lies on it.
    private const float PromptDelay = 0.8f;
    private const float NotificationDelay = 2.5f;

    private static readonly NoticeClick Opened = new("open");

    /// <summary>A dialog with a <see cref="Question"/> at its root.</summary>
    public Template Prompt;

    /// <summary>The toast that follows a yes. Every toast has a <see cref="NoticeView"/> at its root.</summary>
    public Template Welcome;

    /// <summary>Each later launch brings one of these toasts.</summary>
    public Template[] Notifications = [];

    private readonly StoredAnswer answer = new(AnswerKey);
    private bool initialised;
    private Action<string?>? waitingForAnswer;
    private bool asking;

    public event Action<Notice, NoticeClick>? NotificationClicked;
    public event Action<Notice, Action>? NotificationWillShow;
    public event Action<bool>? PermissionChanged;
    public event Action<MessageStage, Notice>? MessageChanged;
    public event Action<Notice, NoticeClick>? MessageClicked;
    public event Action<PushSubscription, PushSubscription>? SubscriptionChanged;
    public event Action<PushUser>? UserChanged;

    public PushPermission Permission =>
        answer.Value switch
        {
            true => PushPermission.Authorised,
            false => PushPermission.Denied,
            null => PushPermission.NotDetermined,
        };

    public bool CanRequestPermission => answer.Value is null;

    public void Initialise(string appId)
    {
        if (initialised)
            return;
        initialised = true;
        courier.SendToMainThread(() => UserChanged?.Invoke(new PushUser($"{appId}-player", ExternalId: null)));
        if (answer.Value == true && Notifications.Length > 0)
            courier.SendToMainThread(Notify, NotificationDelay);
    }

    public void RequestPermission(Action<string?>? ended = null)
    {
        waitingForAnswer += ended;
        if (!CanRequestPermission)
        {
            EndRequests();
        }
        else if (!asking)
        {
            asking = true;
            courier.SendToMainThread(() => Question.Ask(Prompt, TakeAnswer), PromptDelay);
        }
    }

    private void TakeAnswer(bool yes)
    {
        answer.Store(yes);
        EndRequests();
        courier.SendToMainThread(() => PermissionChanged?.Invoke(yes));
        if (yes)
            courier.SendToMainThread(Subscribe);
    }

    private void EndRequests()
    {
        if (waitingForAnswer is { } ended)
            courier.Send(() => ended(null));
        waitingForAnswer = null;
    }

    private void Subscribe()
    {
        SubscriptionChanged?.Invoke(new(null, null, OptedIn: false), new("this-computer", "local", OptedIn: true));

        var toast = Welcome.Draft().Get<NoticeView>();
        toast.Clicked = () => MessageClicked?.Invoke(toast.Notice, Opened);
        toast.Dismissed = () =>
        {
            MessageChanged?.Invoke(MessageStage.WillDismiss, toast.Notice);
            MainThread.Post(() => MessageChanged?.Invoke(MessageStage.DidDismiss, toast.Notice));
        };
        MessageChanged?.Invoke(MessageStage.WillDisplay, toast.Notice);
        Scenes.Place(toast.Node);
        MessageChanged?.Invoke(MessageStage.DidDisplay, toast.Notice);
    }

    private void Notify()
    {
        var toast = Notifications[Clock.Wall.Minute % Notifications.Length].Draft().Get<NoticeView>();
        toast.Clicked = () => NotificationClicked?.Invoke(toast.Notice, Opened);
        NotificationWillShow?.Invoke(toast.Notice, () => Scenes.Place(toast.Node));
    }
}
