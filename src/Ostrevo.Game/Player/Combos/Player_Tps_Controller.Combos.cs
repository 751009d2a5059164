namespace Ostrevo.Game;

// Equipping a combo, and the quick panel that offers them.
public sealed partial class Player_Tps_Controller
{
    public const float QuickPanelTimeScale = 0.1f;

    public ComboManager comboManager;
    public Node instant_action_gun_combo_panel;

    /// <summary>One for each thing that the player can fight with. The one in use shows.</summary>
    public List<Node> instant_selection_icons = [];

    public Melee_Combos_Selection melee_combo_selected { get; set; } = Melee_Combos_Selection.melee_combo4;

    public void EquipFightCombo(int comboType, Node icon)
    {
        DropGun();
        LowerComboFlags(AnimParameters.HeroCombos.Count);
        melee_combo_selected = (Melee_Combos_Selection)comboType;
        melee_attack = true;
        Preferences.SetString($"{melee_combo_selected}", $"{melee_combo_selected}");
        ShowInUse(icon);
        cross_instant_action_panel();
    }

    /// <summary>For a power that brings a combo of its own, whether or not that one is unlocked.</summary>
    public void SwitchCombo(Melee_Combos_Selection combo)
    {
        LowerComboFlags(AnimParameters.HeroCombos.Count);
        melee_combo_selected = combo;
        if (gun_name_selected is null)
            ShowInUse(comboManager.combos[(int)combo].Icon);
    }

    public void Instant_action()
    {
        PlaySpeed.SetUnlessFrozen(QuickPanelTimeScale);
        instant_action_gun_combo_panel.Active = true;
        OfferOwnedGuns();
    }

    public void cross_instant_action_panel()
    {
        instant_action_gun_combo_panel.Active = false;
        PlaySpeed.SetUnlessFrozen(1f);
    }

    private void LowerComboFlags(int count)
    {
        for (int i = 0; i < count; i++)
            m_Animator.Set(AnimParameters.HeroCombos[i], false);
    }
}
