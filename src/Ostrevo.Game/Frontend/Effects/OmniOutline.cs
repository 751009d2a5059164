/*
 * Sets a contour on the mesh found from its node and clears it when a timer ends or the node is
 * disabled.
 */
namespace Ostrevo.Game;

/// <summary>A line round its node's mesh, which marks a mission enemy who has been hit.</summary>
public sealed class OmniOutline : Component
{
    public float outlineWidth = 3f;
    public Colour outlineColor = new(0.2f, 0.6f, 1f);
    public float defaultDuration = 1.5f;

    public void EnableOutlineWithDelay() => EnableOutlineWithDelay(defaultDuration);

    public void EnableOutlineWithDelay(float duration)
    {
        if (!Node.ActiveInScene)
            return;
        EnableOutline();
        // A repeated call counts the full duration again from now, instead of ending with the
        // first timer.
        Cancel(DisableOutline);
        After(duration, DisableOutline);
    }

    public void EnableOutline() => Find<MeshView>()?.Outline = new Contour(outlineColor, outlineWidth);

    public void DisableOutline() => Find<MeshView>()?.Outline = null;

    protected override void OnDisable()
    {
        // Without this a timer from before the disabling could cut short a later outline.
        Cancel(DisableOutline);
        DisableOutline();
    }
}
