namespace Ostrevo.Content;

/// <summary>Fills the drop-off while the hero stands in it with the rescued person on his back.</summary>
internal sealed class CarriedHome : Component
{
    public DestinationCheck DropOff;
    public Node Child;
    public Node Mount;
    public float Radius = 3f;

    protected override void OnFrame()
    {
        if (Child.Parent == Mount && (Mount.Position - DropOff.Node.Position).Flat.Length() <= Radius)
            DropOff.CompleteFiller();
    }
}
