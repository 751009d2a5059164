/*
 * Loads each combo's unlock flag from the preferences at start, then keeps the shop's cards,
 * previews and highlighters in step with selectedComboIndex. SelectCombo moves that index and
 * redraws, while Equiped hands an unlocked combo to the player controller, which makes it the
 * melee combo. BuyCombo stores a purchase and then equips it by the same path.
 */
namespace Ostrevo.Game;

/// <summary>Knows which combos are unlocked and which one is selected, sells them, and equips one onto the player.</summary>
public sealed partial class ComboManager : Component
{
    public Combo[] combos;
    public int selectedComboIndex;
    public Player_Tps_Controller playerController;

    /// <summary>For the shop, one for each combo. Only the selected one shows.</summary>
    public Node[] HighLighter = [];

    public static ComboManager? comboManager
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Selecting is not yet equipping.</summary>
    public void SelectCombo(int index)
    {
        if (!Has(index))
            return;
        selectedComboIndex = index;
        UpdateComboUI();
        if (combos[index].isUnlocked)
            combos[index].selectButton?.Node.Active = true;
        foreach (var hint in Guide)
            hint.Active = false;
    }

    public void Equiped()
    {
        Equiped(selectedComboIndex);
        FightBtn?.Active = true;
        GameManagerAddOns.gameManagerAddOns?.Guide = false;
        Run(ScrollToSelected());
    }

    /// <summary>
    /// Leaves selectedComboIndex alone, so the redraw still shows the selected combo when another
    /// index is equipped.
    /// </summary>
    public void Equiped(int index)
    {
        UpdateComboUI();
        if (Has(index) && combos[index].isUnlocked)
            playerController.EquipFightCombo(index, combos[index].Icon);
    }

    /// <summary>
    /// The mission gates by index: combo 3 needs a stored mission of 3 or more besides its unlock.
    /// With none stored the mission counts as 1, which lets combos 0 and 1 past that test.
    /// </summary>
    public bool CanUseCombo(int comboIndex) =>
        Has(comboIndex)
        && Preferences.GetInt(PreferenceKeys.MissionN, 1) >= comboIndex
        && combos[comboIndex].isUnlocked;

    protected override void OnStart()
    {
        comboManager = this;
        // Must come before UpdateUI, which shows buttons and prices by isUnlocked.
        InitializeCombos();
        UpdateUI();
        SelectCombo(selectedComboIndex);
    }

    private bool Has(int index) => index >= 0 && index < combos.Length;

    private void InitializeCombos()
    {
        // With nothing stored, only the combo at index 0 starts unlocked.
        for (int i = 0; i < combos.Length; i++)
            combos[i].isUnlocked = Preferences.GetInt(PreferenceKeys.ComboUnlocked(i), i == 0 ? 1 : 0) == 1;
    }

    private void UpdateUI()
    {
        playerMoney = Wallet.Balance;
        playerMoneyText?.Text = $"${playerMoney}";
        foreach (var (index, combo) in combos.Index())
        {
            combo.ScrollBtn.Node.Active = combo.ScrollBtn.Interactable = combo.isUnlocked;
            ShowCard(index);
        }
        SelectBtn?.Active = true;
        UpdateComboUI();
    }

    private void UpdateComboUI()
    {
        ShowSelected();
        for (int i = 0; i < HighLighter.Length; i++)
            HighLighter[i].Active = i == selectedComboIndex;
    }
}
