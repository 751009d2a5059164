namespace Ostrevo.Game;

// Spending stamina, and the floor that refills it before it runs out.
public sealed partial class Player_Tps_Controller
{
    private const float Full = 100f;
    private const float StaminaFloor = 20f;

    /// <summary>The level in which stamina is free.</summary>
    private const int TirelessLevel = 1;

    public float player_stamina = Full;
    public Image player_stamina_bar;
    public Label total_stamina_text_show;

    private bool IncreaseStamina;

    /// <summary>The maximum.</summary>
    public int default_saved_stamina { get; private set; }

    /// <summary>Spends stamina and returns what is left.</summary>
    public float player_stamina_functionality(float amount)
    {
        if (Preferences.GetInt(PreferenceKeys.MissionN) == TirelessLevel)
            return player_stamina;
        if (player_stamina <= 0f)
            OfferStamina();
        else if ((player_stamina -= amount) <= Full)
            ShowStamina();
        return player_stamina;
    }

    /// <summary>Refills stamina, unless a raised maximum has left it above 100, and returns it.</summary>
    public float player_stamina_getback(float amount)
    {
        if (player_stamina <= Full)
            GainStamina(amount);
        return player_stamina;
    }

    public void IncreaseStaminaByLevelProgress() => GainStamina(default_saved_stamina * 0.01f);

    private void GainStamina(float amount)
    {
        player_stamina = MathF.Min(player_stamina + amount, default_saved_stamina);
        ShowStamina();
    }

    private bool Spend(float stamina) => player_stamina_functionality(stamina) > 0f;

    private void ShowStamina()
    {
        player_stamina_bar.Amount = player_stamina / default_saved_stamina;
        total_stamina_text_show.Text = Percent.Of(player_stamina);
    }

    // The floor is armed again only by a frame that begins with full stamina, so stamina can still run out.
    private void KeepStaminaFloor()
    {
        if (player_stamina < StaminaFloor && !IncreaseStamina)
        {
            (player_stamina, IncreaseStamina) = (Full, true);
            ShowStamina();
        }
        else if (player_stamina >= Full)
            IncreaseStamina = false;
    }
}
