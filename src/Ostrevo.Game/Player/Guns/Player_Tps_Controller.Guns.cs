namespace Ostrevo.Game;

// The ways of taking a gun in hand, and of putting it away.
public sealed partial class Player_Tps_Controller
{
    public Guns[] guns;

    /// <summary>The quick panel's button for each row of <see cref="guns"/>.</summary>
    public Button[] instant_gun_buttons;
    public Node FireButton;
    public Node PunchButton;
    public Sound pickup_sound_effect;

    /// <summary>Null while the player is unarmed.</summary>
    public Guns? SelectedGun { get; private set; }

    public string? gun_name_selected => SelectedGun?.Name;

    // Copies of the row: an upgrade reaches the shots when the gun is selected again.
    public int damage_selected { get; private set; }

    public int range_selected { get; private set; }

    /// <summary>From the market.</summary>
    public void Equipped(string name)
    {
        if (GunNamed(name) is not { } row)
            return;
        Equip(row);
        bullet_clips_calculation_startup(row.total_bullets, clip_size_selected);
        SaveSelectedGun();
    }

    /// <summary>From the wheel or the quick panel. The clip keeps the rounds that it has.</summary>
    public void Equipped_guns_for_instant_action(string name)
    {
        if (!tp_character.StrongArms && GunNamed(name) is { } row)
        {
            Equip(row);
            SaveSelectedGun();
        }
        cross_instant_action_panel();
    }

    public void Equipped_Banana_Gun(string name)
    {
        Equipped_guns_for_instant_action(name);
        Hub.BananaGun = gun_name_selected == name;
    }

    /// <summary>Back to the fists.</summary>
    public void SelectCombo()
    {
        DropGun();
        ShowInUse(comboManager.combos[(int)melee_combo_selected].Icon);
        instant_action_gun_combo_panel.Active = false;
    }

    // The pickup clips call these as the hand comes up.
    public void Equip_Rifles() => ShowPickedUpGun(AnimParameters.EquipRifles);

    public void Equip_Pistols() => ShowPickedUpGun(AnimParameters.EquipPistols);

    private void StartGuns()
    {
        foreach (var row in guns)
        {
            row.Load();
            row.JoinStoredOwnership();
            row.ShowInMarket();
        }
    }

    private Guns? GunNamed(string name) => Array.Find(guns, row => row.Name == name);

    private void OfferOwnedGuns()
    {
        foreach (var (row, button) in guns.Zip(instant_gun_buttons))
            button.Interactable = row.equipped_gun_bool;
    }

    private void PickUpGun(Node pickup)
    {
        if (GunNamed(pickup.Name) is not { } row)
            return;
        bool isRifle = pickup.Tag == Tags.RiflePickup;
        Select(row, isRifle ? row.ClipWhenEquipped : row.clip_size);
        bullet_clips_calculation_startup(row.total_bullets, clip_size_selected);
        pickup.Parent?.Active = false;
        m_Animator.Set(isRifle ? AnimParameters.EquipRifles : AnimParameters.EquipPistols, true);
    }

    private void ShowPickedUpGun(string flag)
    {
        SelectedGun?.Gun.Active = true;
        m_Animator.Set(flag, false);
    }

    private void Equip(Guns row)
    {
        Select(row, row.ClipWhenEquipped);
        row.Gun.Active = true;
    }

    private void Select(Guns row, int clip)
    {
        DropGun();
        SelectedGun = row;
        (total_bullets_selected, clip_size_selected) = (row.total_bullets, clip);
        (damage_selected, range_selected) = (row.damage, row.gun_Range);
        melee_attack = false;

        audio_source2.PlayOnce(pickup_sound_effect);
        (PunchButton.Active, FireButton.Active, bullets_counter_object.Active) = (false, true, true);
        ShowInUse(instant_selection_icons.Find(icon => icon.Name == row.Name));
        ShowBullets();
        LookOverShoulder(true);
    }

    private void DropGun()
    {
        if (SelectedGun is not { } row)
            return;
        LowerGun();
        Reload(false);
        row.Gun.Active = bullets_counter_object.Active = false;
        SelectedGun = null;
        Hub.DeActiveBananaGun();
        LookOverShoulder(false);
    }

    private void ShowInUse(Node? icon)
    {
        foreach (var other in instant_selection_icons)
            other.Active = other == icon;
    }
}
