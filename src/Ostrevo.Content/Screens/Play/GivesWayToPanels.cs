namespace Ostrevo.Content;

/// <summary>
/// Fades parts of the play screen out while an overlay on its panels is open, so that no panel lies over them: the
/// readouts, the controls, a lesson. The prompts stay, as they say what to do with the panel.
/// </summary>
public sealed class GivesWayToPanels : Component
{
    public Node Panels;
    public Widget[] Parts = [];

    /// <summary>Fade only while what an open overlay holds lies over them, as notices, which may answer the phone.</summary>
    public Widget[] Yielding = [];

    /// <summary>Cards that lie over the play screen without being overlays, as a conversation: they too make way.</summary>
    public Widget[] Covering = [];

    private readonly List<Node> open = [];

    // After the rules have opened or closed what they will.
    protected override int Order => 300;

    protected override void OnLateFrame()
    {
        open.Clear();
        foreach (var panel in Panels.Children)
        {
            if (panel.ActiveInScene && panel.Find<Modal>() is not null && panel.Get<Widget>().IsShown)
                open.Add(panel);
        }
        foreach (var part in Parts)
            part.Opacity = open.Count > 0 ? 0f : 1f;
        foreach (var part in Yielding)
            part.Opacity = AnyCovers(part.ScreenArea) ? 0f : 1f;
    }

    private bool AnyCovers(Rect area)
    {
        foreach (var overlay in open)
        {
            if (Covers(overlay, area))
                return true;
        }
        foreach (var card in Covering)
        {
            if (card.IsShown && !card.ScreenArea.Overlap(area).IsEmpty)
                return true;
        }
        return false;
    }

    private static bool Covers(Node overlay, Rect area)
    {
        foreach (var piece in overlay.Children)
        {
            if (piece.Find<Widget>() is { IsShown: true } widget && !widget.ScreenArea.Overlap(area).IsEmpty)
                return true;
        }
        return false;
    }
}
