namespace Ostrevo.Game;

/// <summary>The trigger of a place that wants a sticky bomb. The first one to enter hides its parent.</summary>
public sealed class StickyBombArea : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.StickyBomb)
            Node.Parent?.Active = false;
    }
}
