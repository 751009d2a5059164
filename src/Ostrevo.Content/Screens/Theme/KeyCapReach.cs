namespace Ostrevo.Content;

/// <summary>
/// Shows a button's key cap only while its key reaches that button: of two panels that both answer Enter, only the
/// one that a press would work shows the cap.
/// </summary>
public sealed class KeyCapReach : Component
{
    public Control Control;
    public Key Key;

    protected override void OnFrame() => Node.Get<Widget>().Opacity = Ui.Reaches(Key, Control) ? 1f : 0f;
}
