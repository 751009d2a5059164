namespace Ostrevo.Game;

// The clothes shop: a preview on the shop's model, and clothes that are bought once and worn at will.
public sealed partial class Player_Tps_Controller
{
    public Dress[] clothes_system = [];
    public MeshView Player_render;

    /// <summary>The shop's model of the hero.</summary>
    public MeshView? Player_clone_render_market;

    /// <summary>The clothes that the hero wears, or empty for those that he was built in.</summary>
    public static string WornClothes => Preferences.GetString(PreferenceKeys.ClothesSave);

    public void just_show_reel_on_player(string name)
    {
        foreach (var row in clothes_system.Where(row => row.Name == name))
            Player_clone_render_market?.OwnMaterial.Texture = row.texture;
    }

    public void change_material_texture(string name)
    {
        if (Array.Find(clothes_system, row => row.Name == name) is not { } row)
            return;
        if (row.IsOwned)
        {
            Wear(row);
            Player_clone_render_market?.OwnMaterial.Texture = row.texture;
            return;
        }
        if (!Wallet.TrySpend(row.amount_to_buy_this_dress))
            return;
        Wear(row);
        Preferences.SetString(name, name);
        show_score_or_money();
        row.buy_button?.Active = false;
        row.equipped_btn?.Active = true;
    }

    private void StartClothes()
    {
        foreach (var row in clothes_system.Where(row => row.IsOwned))
        {
            row.buy_button?.Active = false;
            row.equipped_btn?.Active = true;
        }
        if (Array.Find(clothes_system, row => row.Name == WornClothes) is { } worn)
        {
            Player_render.OwnMaterial.Texture = worn.texture;
            Player_clone_render_market?.OwnMaterial.Texture = worn.texture;
        }
    }

    private void Wear(Dress row)
    {
        Player_render.OwnMaterial.Texture = row.texture;
        Preferences.SetString(PreferenceKeys.ClothesSave, row.Name);
    }
}
