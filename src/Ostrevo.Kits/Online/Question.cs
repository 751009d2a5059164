namespace Ostrevo.Kits;

/// <summary>The root of a provider's yes-or-no dialog. Its buttons are bound to <see cref="Yes"/> and <see cref="No"/>.</summary>
public sealed class Question : Component
{
    private Action<bool>? answered;

    /// <summary>Covers the game with a copy of the dialog until it is answered.</summary>
    public static void Ask(Template dialog, Action<bool> answered)
    {
        var draft = dialog.Draft();
        draft.Get<Question>().answered = answered;
        Cover.Show(draft);
    }

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    private void Answer(bool yes)
    {
        answered?.Invoke(yes);
        answered = null;
        Node.Destroy();
    }
}
