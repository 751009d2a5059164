namespace Ostrevo.Content;

/// <summary>
/// Fades parts of the play screen out while an overlay on its panels is open, so that no panel lies over them: the
/// readouts, the controls, a lesson. The prompts stay, as they say what to do with the panel.
/// </summary>
public sealed class GivesWayToPanels : Component
{
    public Node Panels;
    public Widget[] Parts = [];

    // After the rules have opened or closed what they will.
    protected override int Order => 300;

    protected override void OnLateFrame()
    {
        float opacity = OverlayIsOpen() ? 0f : 1f;
        foreach (var part in Parts)
            part.Opacity = opacity;
    }

    private bool OverlayIsOpen()
    {
        foreach (var panel in Panels.Children)
        {
            if (panel.ActiveInScene && panel.Find<Modal>() is not null && panel.Get<Widget>().IsShown)
                return true;
        }
        return false;
    }
}
