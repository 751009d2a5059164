namespace Ostrevo.Game;

/// <summary>One set of clothes in the shop: the texture that dyes the hero's body, and its price.</summary>
public sealed class Dress
{
    public Texture texture;
    public int amount_to_buy_this_dress;
    public Node? buy_button;
    public Node? equipped_btn;

    public string Name => texture.Name;

    /// <summary>Bought clothes are kept under their own name.</summary>
    public bool IsOwned => Preferences.GetString(Name) == Name;
}
