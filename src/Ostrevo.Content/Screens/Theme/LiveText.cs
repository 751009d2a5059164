namespace Ostrevo.Content;

/// <summary>Shows a figure or a name as it stands.</summary>
internal sealed class LiveText : Component
{
    public Label Label;
    public Func<string> Text;

    protected override void OnLateFrame() => Label.Text = Text();
}
