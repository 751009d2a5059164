namespace Ostrevo.Game;

// Health: the damage that takes it, the refills, and the saved maxima.
public sealed partial class Player_Tps_Controller
{
    private const float NearDeath = 2f;
    private const float HitFlashSeconds = 0.5f;
    private const float KnockBackImpulse = 50f;
    private const float KnockBackSeconds = 0.8f;

    public float player_health = Full;
    public Image player_health_bar;
    public Label total_health_text_show;

    /// <summary>The red flash of a hit.</summary>
    public Node DamagePanel;

    /// <summary>The maximum.</summary>
    public int default_saved_health { get; private set; }

    /// <summary>While set, a boss's dash leaves the player unharmed.</summary>
    public bool protection { get; private set; }

    public void ProtectionON() => protection = true;

    public void ProtectionOFF() => protection = false;

    /// <summary>Hurts the player and returns what is left. It is for the attacker to respect <see cref="Immunity"/>.</summary>
    public float player_health_functionality(float damage)
    {
        player_health -= comboManager.CanUseCombo(comboManager.selectedComboIndex + 1) ? damage : 2f * damage;
        ShowHealth();
        FlashDamagePanel();
        if (player_health <= NearDeath && !lose_panel.Active)
            OfferHealth();
        return player_health;
    }

    /// <summary>Up to the maximum, as a mission starts.</summary>
    public void HealFully() => RaiseHealthTo(default_saved_health);

    public void IncreaseHealthByLevelProgress() => RaiseHealthTo(player_health + default_saved_health * 0.1f);

    public void ApplyForceBackward()
    {
        Cancel(UnFreezeRigid);
        rb.AddForce(Node.Forward * -KnockBackImpulse, ForceKind.Impulse);
        rb.Locks = BodyLocks.PositionY | BodyLocks.Rotation;
        After(KnockBackSeconds, UnFreezeRigid);
    }

    private static int SavedMaximum(string key, ref float current)
    {
        if (Preferences.GetInt(key) is > 0 and var saved)
            current = saved;
        return (int)current;
    }

    private void StartVitals()
    {
        default_saved_health = SavedMaximum(PreferenceKeys.Health, ref player_health);
        default_saved_stamina = SavedMaximum(PreferenceKeys.Stamina, ref player_stamina);
        ShowHealth();
        ShowStamina();
        StartUpgrades();
        Preferences.SetString(PreferenceKeys.PlayerOneText, "p1_tex");
        StartClothes();
    }

    /// <summary>A refill never lowers health, and never passes the maximum.</summary>
    private void RaiseHealthTo(float goal)
    {
        player_health = MathF.Max(player_health, MathF.Min(goal, default_saved_health));
        ShowHealth();
    }

    private void ShowHealth()
    {
        player_health_bar.Amount = Maths.Clamp01(player_health / default_saved_health);
        total_health_text_show.Text = Percent.Of(MathF.Max(player_health, 0f));
    }

    private void FlashDamagePanel()
    {
        Cancel(HideDamagePanel);
        HideDamagePanel();
        DamagePanel.Active = true;
        After(HitFlashSeconds, HideDamagePanel);
    }

    private void HideDamagePanel() => DamagePanel.Active = false;

    private void UnFreezeRigid() => rb.Locks = BodyLocks.Rotation;
}
