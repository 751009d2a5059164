/*
 * Arms and disarms the banana pistol, and swaps the normal view for the weapon shop's. The pistol
 * is tied to the BananaGun flag, which decides whether its bullet replaces the simple one. Both
 * shop methods go through ShowWeaponShop, so whatever opening hides, closing shows again.
 */
namespace Ostrevo.Game;

// The banana pistol, and the view into the weapon shop.
public sealed partial class GameplayManager
{
    public Template SimpleBullet;
    public Template BananaBullet;

    public WeaponSelectionManager WeaponSelectionManager;
    public Node WeaponSelectionUI;
    public Node WeaponCamera;
    public Node SelectionWeapons;

    /// <summary>Whatever else would show in the shop's view.</summary>
    public List<Node> UnusedGuns = [];

    public bool ActiveBananaPistol { get; private set; }

    public void ActiveBananaGun()
    {
        if (ActiveSuperArm || ActiveFiresCharacter)
        {
            RefusePower();
            return;
        }
        playerTpsController.Equipped_Banana_Gun(GunNames.BananaPistol);
        // BananaGun is read only after the equip call, so the pistol counts as active just when
        // the flag is set by then.
        ActiveBananaPistol = BananaGun;
        if (BananaGun)
            playerTpsController.PistolFlash = BananaBullet;
    }

    public void DeActiveBananaGun()
    {
        (playerTpsController.FireButton.Active, playerTpsController.PunchButton.Active) = (false, true);
        playerTpsController.PistolFlash = SimpleBullet;
        ActiveBananaPistol = BananaGun = false;
    }

    public void EnableWeaponSelection()
    {
        // The shop's nodes are switched on before the first weapon is selected in them.
        ShowWeaponShop(true);
        WeaponSelectionManager.SelectedWeapon(0);
    }

    public void DisableWeaponSelection() => ShowWeaponShop(false);

    private void ShowWeaponShop(bool open)
    {
        foreach (var other in UnusedGuns)
            other.Active = !open;
        PlayerControls.Active = HUD_Radar.Active = !open;
        WeaponSelectionUI.Active = WeaponCamera.Active = SelectionWeapons.Active = open;
    }
}
