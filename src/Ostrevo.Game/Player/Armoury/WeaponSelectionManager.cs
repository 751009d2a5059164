namespace Ostrevo.Game;

/// <summary>An entry of the weapon shop. Damage, range and stability fill their bars, from 0 to 1.</summary>
public sealed record WeaponsInfo(
    string WeaponName,
    int WeaponPrice,
    float WeaponDamage,
    float WeaponRange,
    float WeaponStability
);

/// <summary>The weapon shop, which shows one weapon at a time and unlocks it on the wheel.</summary>
public sealed class WeaponSelectionManager : Component
{
    // These two go by entry, in the wheel's order. The fists' entry is empty, and not for sale.
    public WeaponsInfo?[] weaponInformation;
    public Node?[] Weapons;

    public Label WeaponName;
    public Image DamageBarFiller;
    public Image RangeBarFiller;
    public Image StabilityBarFiller;
    public Node BuyButton;
    public Node AlreadyPurchased;
    public Label BuyWeaponPrice;

    /// <summary>After another entry has come to show.</summary>
    public EventList OnSelected = [];
    public EventList OnBought = [];

    public int SelectedWeaponIndex { get; private set; }

    private bool IsUnlocked => WeaponsWheelManager.CheckUnlockWeapon(SelectedWeaponIndex + 1);

    public void SelectedWeapon(int index)
    {
        if (weaponInformation[index] is not { } weapon)
            return;
        SelectedWeaponIndex = index;
        for (int i = 0; i < Weapons.Length; i++)
            Weapons[i]?.Active = i == index;
        (WeaponName.Text, BuyWeaponPrice.Text) = (weapon.WeaponName, $"{weapon.WeaponPrice}");
        DamageBarFiller.Amount = weapon.WeaponDamage;
        RangeBarFiller.Amount = weapon.WeaponRange;
        StabilityBarFiller.Amount = weapon.WeaponStability;
        CheckUnlockWeapons();
        OnSelected.Invoke();
    }

    public void BuyWeapon()
    {
        if (
            IsUnlocked
            || weaponInformation[SelectedWeaponIndex] is not { } weapon
            || !Wallet.TrySpend(weapon.WeaponPrice)
        )
            return;
        Preferences.SetInt(PreferenceKeys.Weapon(SelectedWeaponIndex), 1);
        if (WeaponsWheelManager.GunsByEntry[SelectedWeaponIndex] is { } gun)
            GameplayManager.Current.playerTpsController.Own(gun);
        CheckUnlockWeapons();
        OnBought.Invoke();
    }

    private void CheckUnlockWeapons() => (BuyButton.Active, AlreadyPurchased.Active) = (!IsUnlocked, IsUnlocked);
}
