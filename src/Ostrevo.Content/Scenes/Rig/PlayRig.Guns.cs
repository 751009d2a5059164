/*
 * Gives the hero his guns and the HUD that goes with them: the fire stick, weapon wheel, chips for
 * the gun in use, round counter, crosshair and quick-choice tiles. AddGuns runs first and calls
 * the other steps in turn. GunStyle.All is the common source: the gun rows, chips and tiles are
 * all made from it in the same order. AddHero must have run, since the skeleton, Player and
 * Character.ground_layer are used here.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>
    /// A shot's kick: the scale jumps to 1.7 and settles within 0.2 seconds. It does not loop, so a
    /// new shot has to start the state again.
    /// </summary>
    private static readonly StateMachine CrosshairKick = new("Crosshair", plan =>
        plan.Base.State(
            Clip.FromKeys(AnimStates.CrosshairKick, loops: false, [new NodeKey(0f, Scale: 1.7f), new NodeKey(0.2f)])
        )
    );

    public WeaponsWheelManager Wheel { get; private set; }

    /// <summary>The grip that holds all the guns.</summary>
    public Node GunHand { get; private set; }

    private void AddGuns()
    {
        // The grip comes first because the gun rows are built on it and GunCarrying takes it
        // below.
        GunHand = HumanRig.AddGrip(Hero.Skeleton);
        Player.guns = [.. GunStyle.All.Select(style => style.AddRow(GunHand))];
        // Rows are matched to their style by name, so a row's name must be one that GunStyle.Of
        // knows. The query runs only when the array below is filled.
        var longGuns = Player.guns.Where(row => GunStyle.Of(row.Name).Model.IsLong).Select(row => row.Gun);
        HeroNode.Add(new GunCarrying { Grip = GunHand, LongGuns = [.. longGuns] });

        // Shots can hit whatever counts as ground for walking, cars and props included, plus
        // enemies and ragdolls. A layer added to ground_layer in AddHero therefore becomes a
        // target as well.
        Player.layer_to_shoot = Character.ground_layer.With(Layers.Enemy, Layers.Ragdoll);
        (Player.PistolFlash, Hub.SimpleBullet, Hub.BananaBullet) = (
            GunEffects.Bullet,
            GunEffects.Bullet,
            GunEffects.Banana
        );
        (Player.car_collide_particle, Player.WallImpact) = (FightEffects.Sparks, GunEffects.WallImpact);
        (Player.blood_impact_sound, Player.car_collide_sound) = (FightSounds.ArmourHits[1], GunSounds.Ricochets[1]);
        Player.pickup_sound_effect = GunSounds.Equip;

        AddGunControls();
        AddGunReadouts();
        AddQuickGuns();
        WeaponShop.AddView(this);
    }

    private void AddGunControls()
    {
        Player.FireButton = Hud.Actions.RotateStick("Fire", Icons.Crosshairs, out var fire).Hidden();
        Player.FireButton.MoveToIndex(1);
        fire.Synced = Touch_joystick_optimise.Publish;

        // The wheel must be made before the Guns button, whose action is bound to this instance
        // when the button is created.
        Wheel = WeaponWheel.Add(Hud.Panels);
        Hud.Powers.ActionButton("Banana", Icons.Leaf, Key.Digit2, Hub.ActiveBananaGun);
        Hud.Pockets.ActionButton("Guns", Icons.Gun, Key.Tab, Wheel.ActiveWeaponWheel).OnUp.Add(CloseTappedWheel);
    }

    /// <summary>A tap of a single frame is over before the wheel can take the key from its button.</summary>
    private void CloseTappedWheel()
    {
        // All three must hold: the wheel is open, the mouse is still captured and Tab is no longer
        // down. Otherwise the wheel is left alone.
        if (Wheel.Select.Active && Mouse.Captured && !Keys.Held(Key.Tab))
            Wheel.Close();
    }

    private void AddGunReadouts()
    {
        // The chips are added hidden in the order of GunStyle.All, the order of Player.guns too,
        // so index 2 means the same gun in both.
        foreach (var gun in GunStyle.All)
        {
            var chip = WeaponInUse.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Node.Named(gun.Name).Hidden();
            chip.Hugging().Tall(64f).AsRow(12f, new Vector2(24f, 0f)).GunPicture(gun.Model, 96f);
            chip.Text(gun.Title, 26f, Fonts.Bold);
            Player.instant_selection_icons.Add(chip);
        }

        var counter = Hud.Status.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Node.Named("Rounds").Hidden();
        Player.bullets_counter_object = counter.Hugging().Tall(56f).AsRow(2f, new Vector2(24f, 0f));
        Player.bullets_in_clip_remain = counter.Text("20", 36f, Fonts.Bold).Tinted(Palette.Accent);
        Player.total_bullets = counter.Text(" / 0", 26f, Fonts.Bold).Tinted(Theme.Muted);

        // Four ticks round the crosshair's dot, which spring apart at each shot.
        var sights = Player.crosshair.Screen("Sights", ScreenOrder.Hud - 1);
        // The sights join the parts already in Hud.Way. Assigning only the new widget would drop
        // the others.
        Hud.Way.Parts = [.. Hud.Way.Parts, sights.Get<Widget>()];
        var ticks = sights.Group("Ticks").Sized(68f, 68f);
        foreach (var side in (Vector2[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
        {
            // Top and bottom share the centre's X, so they get upright ticks, 8 by 20; left and
            // right get flat ones, 20 by 8.
            var (width, height) = side.X == Anchor.Centre.X ? (8f, 20f) : (20f, 8f);
            ticks.Box(Palette.Text, 2f).Bordered(Palette.Ink.WithAlpha(0.85f), 2f).Sized(width, height).At(side);
        }
        // The animation scales the group, not the single ticks, so they move outward together: at
        // 1.7 the 68-wide group spans about 116.
        Player.crosshair_ui_anim = ticks.Add(new Puppeteer(CrosshairKick));
    }

    private void AddQuickGuns()
    {
        QuickChoices.Caption("Guns bought in the market");
        var grid = QuickChoices.Grid(4);
        Player.instant_gun_buttons = [.. GunStyle.All.Select(Tile)];

        Button Tile(GunStyle gun)
        {
            var tile = grid.Box(Theme.Raised, Theme.Radius).Node.Named($"Quick {gun.Title}").Sized(274f, 112f);
            tile.GunPicture(gun.Model, 128f).At(Anchor.Top, y: 8f);
            tile.Text(gun.Title, Theme.SmallText, Fonts.Bold).At(Anchor.Bottom, y: -10f);
            // The banana pistol is switched on through Hub; the other guns are equipped through
            // Player by name.
            return gun.Name == GunNames.BananaPistol
                ? tile.AsButton(Hub.ActiveBananaGun)
                : tile.AsButton(() => Player.Equipped_guns_for_instant_action(gun.Name));
        }
    }
}
