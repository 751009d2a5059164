/*
 * Builds the consent form, the push prompt and the news toasts as screens of their own, outside
 * any scene's layout. The two questions differ in wording only and share Ask, which puts a
 * Question component on the screen and lets the buttons report to it. What follows from an answer
 * is therefore decided by whoever holds that Question, not here.
 */
namespace Ostrevo.Content;

/// <summary>What the consent and push providers put on the screen.</summary>
public static class ServiceDialogs
{
    public static Node ConsentForm() =>
        Ask(
            "May Ostrevo show ads?",
            Icons.Tv,
            "They are for made-up businesses of the city, and some pay a reward for watching. "
                + "If you decline, you will see no ads and get none of those rewards.",
            "Your answer is kept on this computer. The story can be won either way.",
            yes: "Allow ads",
            no: "No ads"
        );

    public static Node PushPrompt() =>
        Ask(
            "Show city notices?",
            Icons.Bell,
            "A line of city news can appear at the top of the screen when the game starts.",
            "You are asked only once.",
            yes: "Allow",
            no: "Don't allow"
        );

    /// <summary>
    /// The function captures the texts and makes a new screen, view and notice each time it runs,
    /// so two toasts from one template share no state.
    /// </summary>
    public static Template Toast(string icon, string title, string body) =>
        new(() =>
        {
            var view = new NoticeView { Notice = new Notice(title, body) };
            var screen = Theme.LooseScreen("Notice", ScreenOrder.Banners).With(view);
            var toast = screen.Toast(icon, $"<b>{title}</b>   {body}", out var label).At(Anchor.Top, y: 24f);
            // The label's own font is the regular one, so the bold tag sets the title off from the
            // body.
            label.Font = Fonts.Regular;
            toast.AsButton(view.Click);
            // Switched on here, so whoever builds the template need not do it.
            toast.Active = true;
            return screen;
        });

    /// <summary>
    /// Twice the 0.35 that TitleDialog uses.
    /// </summary>
    private const float CoverDimming = 0.7f;

    /// <summary>A dialog that leaves the name on the title card in view.</summary>
    internal static Node TitleDialog(this Node parent, string title, out Node body, string? icon = null)
    {
        // The overlay's active state is left to the caller; Ask switches it on itself.
        var overlay = parent.Dialog(title, out body, icon, width: 880f);
        overlay.Get<Image>().Colour = Palette.Ink.WithAlpha(0.35f);
        body.At(Anchor.Centre, y: 112f);
        return overlay;
    }

    private static Node Ask(string title, string icon, string text, string footnote, string yes, string no)
    {
        // Made first because the buttons below bind to its methods, and placed on the root node,
        // which is what the caller receives.
        var question = new Question();
        var screen = Theme.LooseScreen(title, ScreenOrder.Cover).With(question);
        // A provider's dialog covers the game, even a dialog of its own: it puts what is behind well out of the way.
        var overlay = screen.TitleDialog(title, out var body, icon);
        // Replaces the dimming set by TitleDialog, so it has to come after that call.
        overlay.Get<Image>().Colour = Palette.Ink.WithAlpha(CoverDimming);
        overlay.Active = true;
        body.Body(text);
        body.Caption(footnote);
        var buttons = body.Row();
        // Escape answers no and Enter answers yes, so both questions can be answered without a
        // mouse.
        buttons.SecondaryButton(no, question.No, Key.Escape);
        buttons.PrimaryButton(yes, question.Yes, Key.Enter);
        return screen;
    }
}
