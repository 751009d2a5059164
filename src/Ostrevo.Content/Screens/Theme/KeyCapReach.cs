namespace Ostrevo.Content;

/// <summary>
/// Shows a button's key cap only while its key reaches that button: of two panels that both answer Enter, only the
/// one that a press would work shows the cap. A button dimmed until a choice is made keeps its cap, dimmed with it,
/// while nothing else takes its key.
/// </summary>
public sealed class KeyCapReach : Component
{
    public Control Control;
    public Key Key;

    protected override void OnFrame()
    {
        var reached = Ui.KeyGoesTo(Key);
        bool waiting = reached is null && !Control.Interactable && Control.IsShown && !Ui.IsCovered(Control.Node);
        Node.Get<Widget>().Opacity = reached == Control || waiting ? 1f : 0f;
    }
}
