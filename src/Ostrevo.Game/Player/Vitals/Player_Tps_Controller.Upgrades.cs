namespace Ostrevo.Game;

// The shop's upgrades of the maximum health and stamina, each at twice the price of the one before.
public sealed partial class Player_Tps_Controller
{
    public int buy_price_health_storething;
    public int buy_price_stamina_storething;

    /// <summary>What one upgrade adds to the maximum.</summary>
    public int player_health_increment_storething;
    public int player_stamina_increment_storething;

    public Label? show_price_btn_health_text;
    public Label? show_price_btn_stamina_text;

    public void health_increment_functionality()
    {
        if (!Wallet.TrySpend(buy_price_health_storething))
            return;
        default_saved_health = int.CreateSaturating((long)default_saved_health + player_health_increment_storething);
        player_health = default_saved_health;
        ShowHealth();
        Preferences.SetInt(PreferenceKeys.Health, default_saved_health);
        buy_price_health_storething = Doubled(buy_price_health_storething);
        Preferences.SetInt(PreferenceKeys.HealthPrice, buy_price_health_storething);
        ShowUpgradePrices();
        show_score_or_money();
    }

    public void stamina_increment_functionality()
    {
        if (!Wallet.TrySpend(buy_price_stamina_storething))
            return;
        default_saved_stamina = int.CreateSaturating((long)default_saved_stamina + player_stamina_increment_storething);
        player_stamina = default_saved_stamina;
        ShowStamina();
        Preferences.SetInt(PreferenceKeys.Stamina, default_saved_stamina);
        buy_price_stamina_storething = Doubled(buy_price_stamina_storething);
        Preferences.SetInt(PreferenceKeys.StaminaPrice, buy_price_stamina_storething);
        ShowUpgradePrices();
        show_score_or_money();
    }

    // A price below nothing, which only a damaged file holds, would pay the player for an upgrade.
    private void StartUpgrades()
    {
        if (Preferences.GetInt(PreferenceKeys.HealthPrice) is > 0 and var health)
            buy_price_health_storething = health;
        if (Preferences.GetInt(PreferenceKeys.StaminaPrice) is > 0 and var stamina)
            buy_price_stamina_storething = stamina;
        ShowUpgradePrices();
    }

    private void ShowUpgradePrices()
    {
        show_price_btn_health_text?.Text = $"{buy_price_health_storething}";
        show_price_btn_stamina_text?.Text = $"{buy_price_stamina_storething}";
    }

    /// <summary>A price that has doubled past what a balance can hold stays at the most.</summary>
    private static int Doubled(int price) => int.CreateSaturating(2L * price);
}
