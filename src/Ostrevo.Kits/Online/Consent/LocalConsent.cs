namespace Ostrevo.Kits;

/// <summary>Asks once, on a form with a <see cref="Question"/> at its root, and keeps the answer.</summary>
public sealed class LocalConsent(Courier courier) : Component, IConsentService
{
    /// <summary>The preference that holds the answer: 1 for yes, 2 for no.</summary>
    public const string AnswerKey = "AdConsent";

    public Template Form;

    private readonly StoredAnswer answer = new(AnswerKey);

    public bool IsConsentRequired => answer.Value is null;

    public bool CanRequestAds => answer.Value == true;

    public void Update(Action<string?> ended) => courier.Send(() => ended(null));

    public void LoadForm(Action<string?> ended) => courier.Send(() => ended(null));

    public void ShowForm(Action<string?> dismissed) => Question.Ask(Form, yes =>
        {
            answer.Store(yes);
            courier.Send(() => dismissed(null));
        });
}
