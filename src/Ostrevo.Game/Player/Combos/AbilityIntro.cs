namespace Ostrevo.Game;

/// <summary>
/// At the start of a level, the combo that the level introduces: its name, its price, and a way to buy and equip it.
/// Play stands still while it is open.
/// </summary>
public sealed class AbilityIntro : Component
{
    private const float PauseDelay = 0.6f;

    /// <summary>The money run has no combo of its own, so the levels after it show the one before theirs.</summary>
    private const int MoneyRunLevel = 5;

    public Label priceText;
    public Label playerMoneyText;
    public Label AbilitiesNameText;
    public Node buyButton;
    public Node selectButton;
    public Node AbilityCanvas;
    public Node NotEnoughMoney;
    public ComboManager comboManager;

    /// <summary>One for each combo.</summary>
    public Node[] abilityIntroObject = [];
    public string[] AbilitiesName = [];
    public ParticleEmitter[] BuySuccessparticle = [];

    public int missionIndex { get; private set; }

    public int playerMoney { get; private set; }

    /// <summary>The combo that the level introduces.</summary>
    private int Shown => missionIndex - 1;

    private static ComboManager? Shop => ComboManager.comboManager;

    protected override void OnEnable()
    {
        missionIndex = Preferences.GetInt(PreferenceKeys.MissionN);
        if (missionIndex > MoneyRunLevel)
            missionIndex--;
        if (Shop is not { } shop || missionIndex < 1 || missionIndex > shop.combos.Length)
            return;
        playerMoney = Wallet.Balance;
        playerMoneyText.Text = $"${playerMoney}";
        var combo = shop.combos[Shown];
        combo.isUnlocked = Preferences.GetInt(PreferenceKeys.ComboUnlocked(Shown), missionIndex == 1 ? 1 : 0) == 1;
        buyButton.Active = !combo.isUnlocked;
        selectButton.Active = combo.isUnlocked;
        priceText.Text = $"${combo.price}";
        AbilitiesNameText.Text = Shown < AbilitiesName.Length ? AbilitiesName[Shown] : combo.comboName;
        for (int i = 0; i < abilityIntroObject.Length; i++)
            abilityIntroObject[i].Active = i == Shown;
        After(PauseDelay, PauseTime);
    }

    public void PauseTime()
    {
        Pause_functionality.pause = true;
        PlaySpeed.Set(0f);
    }

    public void resumeTime()
    {
        Cancel(PauseTime);
        Pause_functionality.pause = false;
        PlaySpeed.Set(1f);
        AbilityCanvas.Active = false;

        // The level's foes have closed in while the panel stood; the player gets his bearings before they strike.
        Foes.GiveGrace();
    }

    public void BuyCombo()
    {
        if (Shop is not { } shop || Shown < 0 || Shown >= shop.combos.Length)
            return;
        var combo = shop.combos[Shown];
        if (combo.isUnlocked || !Wallet.TrySpend(combo.price))
        {
            NotEnoughMoney.Active = true;
            return;
        }
        Preferences.SetInt(PreferenceKeys.ComboUnlocked(Shown), 1);
        Preferences.Flush();
        combo.isUnlocked = true;
        playerMoneyText.Text = $"${Wallet.Balance}";
        buyButton.Active = false;
        selectButton.Active = true;
        foreach (var sparkle in BuySuccessparticle)
            sparkle.Play();
    }

    /// <summary>Selects the combo in the shop; the button also equips it on the hero.</summary>
    public void EquippedCombo()
    {
        comboManager.SelectCombo(Shown);
        if (Shop is { } shop && Shown >= 0 && Shown < shop.combos.Length && shop.combos[Shown].isUnlocked)
        {
            shop.SelectCombo(Shown);
            Preferences.SetInt(PreferenceKeys.EquippedCombo, Shown);
            Preferences.Flush();
            var button = comboManager.combos[Shown].ScrollBtn;
            button.Node.Active = true;
            button.Interactable = true;
        }
        resumeTime();
    }
}
