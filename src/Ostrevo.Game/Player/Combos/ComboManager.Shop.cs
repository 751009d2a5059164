namespace Ostrevo.Game;

// The shop's combo tab: combos are sold in order, and a purchase is equipped at once.
public sealed partial class ComboManager
{
    /// <summary>How long a damage bar takes to fill, in real time, since the shop holds play still.</summary>
    private const float FillSeconds = 0.5f;

    private const float ScrollSeconds = 0.5f;

    // Half-seen in the list while locked.
    private const float LockedAlpha = 0.5f;

    public Label? playerMoneyText;

    /// <summary>One preview per combo. Only the selected one shows.</summary>
    public Node[] Ability = [];

    /// <summary>One hint per mission, pointing at the combo that it teaches.</summary>
    public Node[] Guide = [];

    /// <summary>The shop's list buttons, one per combo: a locked combo's is faded.</summary>
    public Image?[] comboBtns = [];

    public Node? unlockPrevAbility;
    public Node? NotEnoguCash;
    public Node? MinusPaisa;
    public Label? MinusPaisaText;
    public Node? MinusPaisaBundle;
    public Node? Stamina10Plus;
    public Node? Health10Plus;
    public Node? EquipBuyHighLighter;
    public Node? FightBtn;
    public Node? SelectBtn;

    /// <summary>Plays as a damage bar comes full.</summary>
    public SoundSource? Filler;
    public ScrollView? advancedScroller;

    /// <summary>The balance as last read, 1000 until then.</summary>
    public int playerMoney { get; private set; } = 1000;

    public void BuyCombo()
    {
        int index = selectedComboIndex;
        playerMoney = Wallet.Balance;
        if (!Has(index))
            return;
        if (index > 0 && !combos[index - 1].isUnlocked)
        {
            unlockPrevAbility?.Active = true;
            return;
        }
        var combo = combos[index];
        if (combo.isUnlocked || !Wallet.TrySpend(combo.price))
        {
            NotEnoguCash?.Active = true;
            return;
        }
        playerMoney = Wallet.Balance;
        combo.isUnlocked = true;
        Preferences.SetInt(PreferenceKeys.ComboUnlocked(index), 1);
        Preferences.Flush();
        MinusPaisaText?.Text = $"-{combo.price}";
        MinusPaisa?.Active = true;
        MinusPaisaBundle?.Active = true;
        UpdateUI();
        playerController.IncreaseStaminaByLevelProgress();
        playerController.IncreaseHealthByLevelProgress();
        playerController.show_score_or_money();
        Equiped();
        Stamina10Plus?.Active = true;
        Health10Plus?.Active = true;
    }

    public void Select()
    {
        if (GameManagerAddOns.gameManagerAddOns is { Guide: true })
            EquipBuyHighLighter?.Active = true;
    }

    /// <summary>Points at the combo of the mission at hand.</summary>
    public void CheckMissionCombo()
    {
        // The money run of level 5 teaches no combo, so the levels after it point one combo lower.
        int level = Preferences.GetInt(PreferenceKeys.MissionN);
        if (level > 5)
            level--;
        foreach (var (index, hint) in Guide.Index())
            hint.Active = index == level - 1;
    }

    /// <summary>Whether the combo is the one that the player fights with.</summary>
    public bool IsEquipped(int index) =>
        playerController.gun_name_selected is null && (int)playerController.melee_combo_selected == index;

    private void ShowCard(int index)
    {
        var combo = combos[index];
        combo.buyButton?.Node.Active = !combo.isUnlocked;
        combo.selectButton?.Node.Active = combo.isUnlocked;
        combo.priceText?.Text = combo.isUnlocked ? "" : $"Price: {combo.price}";
        if (index < comboBtns.Length && comboBtns[index] is { } face)
            face.Colour = face.Colour.WithAlpha(combo.isUnlocked ? 1f : LockedAlpha);
    }

    private void ShowSelected()
    {
        foreach (var (index, combo) in combos.Index())
            combo.comboPropertiesUI?.Active = index == selectedComboIndex;
        foreach (var (index, preview) in Ability.Index())
            preview.Active = index == selectedComboIndex;
        if (!Has(selectedComboIndex))
            return;
        var selected = combos[selectedComboIndex];
        ShowCard(selectedComboIndex);
        if (selected.singleHitDamageSlider is { } single)
            Run(Fill(single, selected.singleHitDamage));
        if (selected.fullComboDamageSlider is { } full)
            Run(Fill(full, selected.fullComboDamage));
    }

    private IEnumerator<Wait> Fill(Slider slider, float target)
    {
        float start = slider.Value;
        for (float passed = 0f; passed < FillSeconds; passed += Clock.RealDelta)
        {
            slider.Value = start + Maths.Clamp01(passed / FillSeconds) * (target - start);
            yield return Wait.NextFrame;
        }
        slider.Value = target;
        Filler?.Play();
    }

    private IEnumerator<Wait> ScrollToSelected()
    {
        yield return Wait.EndOfFrame;
        if (advancedScroller is { } list && Has(selectedComboIndex) && selectedComboIndex < comboBtns.Length)
            list.ScrollTo(comboBtns[selectedComboIndex]!.Node, ScrollSeconds);
    }
}
