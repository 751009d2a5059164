/*
 * Takes the shop, the quick panel and the weapon wheel in the city, then moves to a bare floor for
 * the guns and the footwork. Stage replaces the city with a rig on that floor, so the screens have
 * to be done before it. Cell aims the camera at the hero anew for each picture, which keeps him in
 * view as he steps.
 */
namespace Ostrevo.Playtest;

/// <summary>The hero carrying, firing and stepping with his guns, and the screens on which he gets them.</summary>
internal sealed class GunplaySheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        ShootScreens(studio);
        var rig = Stage(studio);

        // Both widgets stay active and are merely faded almost to nothing.
        rig.Hud.Screen.Get<Widget>().Opacity = rig.Player.crosshair_ui_anim.Get<Widget>().Opacity = 0.01f;
        (studio.Columns, studio.CellSize) = (6, (320, 320));
        foreach (var gun in GunStyle.All)
        {
            rig.Player.Equipped(gun.Name);
            studio.Game.Seconds(2f);
            Cell(studio, rig, gun.Title);
            studio.Game.Press(Key.MouseLeft);
            // The wait below ends when the clip holds exactly two rounds fewer than now, 28 after
            // 30 for example. A gun therefore needs at least two rounds here and has to pass
            // through that very count.
            int rounds = rig.Player.bullets_in_clip;
            studio.Game.Until(() => rig.Player.bullets_in_clip == rounds - 2);
            Cell(studio, rig, "shot");
            studio.Game.Frames(3);
            Cell(studio, rig, "recoil");
            studio.Game.Release(Key.MouseLeft);
        }
        studio.SavePage("guns");

        rig.Player.Equipped(GunNames.Ak47);
        // Held down through all three directions, so every cell of this page shows him firing.
        studio.Game.Press(Key.MouseLeft);
        foreach (var key in (Key[])[Key.W, Key.D, Key.S])
        {
            studio.Game.Press(key);
            // Six cells fill one row, so each direction has its own and covers about 2.2 seconds.
            for (int i = 0; i < 6; i++)
            {
                studio.Game.Seconds(0.36f);
                Cell(studio, rig, $"{key}");
            }
            studio.Game.Release(key);
        }
        studio.SavePage("footwork");
    }

    private static PlayRig Stage(Studio studio)
    {
        PlayRig? rig = null;
        studio.Stage(scene =>
        {
            var ground = scene.Add(new Node("Ground") { Layer = Layers.Ground });
            // Two metres thick and centred one metre down, so its top lies at height zero, where
            // the hero is placed.
            ground.Add(new BoxCollider { Size = new Vector3(200f, 2f, 200f), Centre = Vector3.Down });
            rig = new PlayRig(scene, ground, [Pose.Identity]);
        });
        studio.Game.Seconds(2f);
        return rig!;
    }

    // In the street, as a player meets them, and not on the bare floor on which the guns are shown.
    private static void ShootScreens(Studio studio)
    {
        studio.OpenCity();
        studio.Game.Seconds(1f);
        var (hub, player) = (Scenes.Find<GameplayManager>()!, Scenes.Find<Player_Tps_Controller>()!);
        Wallet.Balance = 2500;
        hub.EnableWeaponSelection();
        // This purchase comes before the picture and the next one after it, so the shop is shown
        // with the newly selected weapon not yet bought.
        hub.WeaponSelectionManager.BuyWeapon();
        hub.WeaponSelectionManager.SelectedWeapon(1);
        studio.Screen("shop");
        hub.WeaponSelectionManager.BuyWeapon();
        hub.DisableWeaponSelection();

        player.Buy(GunNames.Pistol);
        player.Instant_action();
        studio.Screen("quick-panel");
        player.cross_instant_action_panel();

        var wheel = Scenes.Find<WeaponsWheelManager>()!;
        wheel.ActiveWeaponWheel();
        studio.Screen("wheel");
        wheel.Close();
    }

    private static void Cell(Studio studio, PlayRig rig, string caption)
    {
        studio.LookAt(rig.HeroNode.Position + new Vector3(0f, 1f, 0.3f), size: 2.3f, yaw: 65f);
        studio.Cell(caption);
    }
}
