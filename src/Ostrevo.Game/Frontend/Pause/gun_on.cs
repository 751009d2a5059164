namespace Ostrevo.Game;

/// <summary>A gun's button in the shop: it brings that gun's card forward and puts the others away.</summary>
public sealed class gun_on : Component
{
    public Node gun_detail;
    public Node[] other_gun_details = [];

    public void press()
    {
        foreach (var other in other_gun_details)
        {
            other.Active = false;
            CardButton(other)?.Interactable = false;
        }
        gun_detail.Active = true;
        CardButton(gun_detail)?.Interactable = true;
    }

    // The card's last child carries its button.
    private static Button? CardButton(Node card) => card.Children.Count > 0 ? card.Children[^1].Find<Button>() : null;
}
