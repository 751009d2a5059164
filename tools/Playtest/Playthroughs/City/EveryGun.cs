/*
 * Saves enough money for the guns on the wheel, shows that a locked one cannot be picked, then
 * buys them, finds another in the street and fires each in turn. TryOut and MakeABanana both lean
 * on Wound, which shoots at people and reports who was hit and for how much. Buying has to come
 * before TryOut, because PickGun needs the guns to be his.
 */
namespace Ostrevo.Playtest;

/// <summary>Buys all seven guns and uses each, picks one up in the street, and turns somebody into a banana.</summary>
internal sealed class EveryGun : Playthrough
{
    /// <summary>For revivals: the police take a dim view of all this.</summary>
    private const int Change = 5000;

    /// <summary>
    /// OfType drops null entries of the wheel, so a slot without a gun is neither priced, bought
    /// nor tried. The saved balance, the purchases and the trials all draw on this one list.
    /// </summary>
    private static IEnumerable<GunStyle> ForSale =>
        WeaponsWheelManager.GunsByEntry.OfType<string>().Select(GunStyle.Of);

    public override void PrepareSave() => Wallet.Balance = ForSale.Sum(gun => gun.Price) + Change;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.PointOnWheel(GunNames.Pistol);
        bot.Wait(0.3f);
        bot.Shot("wheel-locked");
        bot.Release(Key.Tab);
        bot.Wait(0.1f);
        // Letting go of Tab closes the wheel, and the time scale must be back at 1 although no gun
        // was taken.
        bot.Expect("a locked gun stays on the wheel", bot.Player.SelectedGun is null && Clock.Scale == 1f);

        BuyAll(bot);
        PickUpAGun(bot);
        foreach (var gun in ForSale)
            TryOut(bot, gun);
        MakeABanana(bot);

        bot.PickGun(null);
        bot.Expect(
            "the fists are back",
            bot.CanUse("Attack") && !bot.Player.crosshair.Active && !GameplayManager.Current.BananaGun
        );
    }

    private static void BuyAll(Bot bot)
    {
        bot.WalkTo(Places.WeaponShop.ToWorld(new Vector3(1.5f, 0f, -3f)), sprint: true);
        bot.Face(WeaponShop.Doorstep + Vector3.Right * 2f);
        bot.Shot("doorstep");
        bot.EnterWeaponShop();
        bot.Wait(0.3f);
        bot.Shot("shop");
        // Read inside the shop, just before the first purchase, so the difference is the price of
        // the guns alone.
        int before = Wallet.Balance;
        foreach (var gun in ForSale)
            bot.BuyGun(gun.Name);
        bot.Expect("each gun cost its price", before - Wallet.Balance == ForSale.Sum(gun => gun.Price));
        bot.Click("Show Heavy Gunner");
        bot.Shot("shop-bought");
        bot.Tap(Key.Escape);
        bot.Until("the street is back", () => Mouse.Captured && Camera.Shown == bot.Player.main_cam);
    }

    private static void PickUpAGun(Bot bot)
    {
        var pickup = Scenes.ActiveNodes().First(node => node.Tag == Tags.PistolPickup);
        bot.WalkTo(pickup.Position, within: 4f, sprint: true);
        bot.Face(pickup.Position + bot.Player.Node.Right * 1.5f);
        bot.Shot("pickup");
        // With a reach of zero the walk ends by the pickup's vanishing, not by arrival.
        bot.WalkTo(pickup.Position, within: 0f, until: () => !pickup.ActiveInScene);
        bot.Until(
            "the gun is in his hand",
            () => bot.Player.SelectedGun is { Gun.Active: true } row && row.Name == pickup.Name,
            1f
        );
    }

    private static void TryOut(Bot bot, GunStyle gun)
    {
        var player = bot.Player;
        bot.PickGun(gun.Name);
        bot.Wait(0.4f);
        bot.Shot($"{gun.Name}-carried");
        bot.Expect($"the HUD names the {gun.Title}", ScreenReader.Shows(gun.Title) && player.crosshair.Active);

        var (victim, lost) = Wound(bot);
        bot.Shot($"{gun.Name}-hit");
        // A death passes whatever was lost; otherwise the loss must equal the gun's Damage
        // exactly.
        bot.Expect($"a hit of the {gun.Title} does its damage, not {lost}", lost == gun.Damage || victim.IsDead);

        // Into the air, where it harms nobody.
        var sky = bot.Player.main_cam.Node.Forward.Flat.Unit * 100f + Vector3.Up * 30f;
        // FireAtTheSky aims again on each call, because the sky point is an offset from where the
        // hero stands now.
        bot.Until("the clip is empty", () => player.bullets_in_clip == 0, 60f, FireAtTheSky);
        // Read once the clip is empty and before the reload draws on it. With 48 in reserve and a
        // clip of 12, the HUD must then show "/ 36".
        int reserve = player.total_bullets_selected;
        // The condition is never true, so this simply goes on firing for 0.6 seconds, which lets
        // the reload get under way for the picture.
        bot.Within(0.6f, () => false, FireAtTheSky);
        bot.Shot($"{gun.Name}-reload");
        bot.Until("the gun is reloaded", () => player.bullets_in_clip > 0, 10f, FireAtTheSky);
        bot.Release(Key.MouseLeft);
        bot.Expect("a clip came out of the reserve", ScreenReader.Shows($"/ {reserve - gun.Clip}"));

        void FireAtTheSky()
        {
            bot.AimAt(bot.Position + sky);
            bot.PullTrigger();
        }
    }

    /// <summary>Shoots at the nearest person until one has been hit, which may be another who got in the way.</summary>
    private static (Generic_Health_System Victim, int Lost) Wound(Bot bot)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            bot.Until("somebody is about", () => bot.People.Any(), 30f);
            var victim = bot.People.First();
            // The baseline for Hit: the health and rounds as of the last look, and the loss found
            // so far.
            var (health, rounds, lost) = (victim.health, bot.Player.bullets_in_clip, 0);
            bot.Shoot(victim, until: Hit);
            // Shoot may also end without a hit, so the result is asked for again. An earlier hit
            // still answers true, since lost is never cleared within an attempt.
            if (Hit())
                return (victim, lost);

            // Cars hurt people too, so a hit counts only in the frame of a shot.
            bool Hit()
            {
                // Compares with the previous call. From 100 health and 12 rounds to 75 and 11
                // gives a loss of 25; from 100 to 90 with the rounds still at 12 gives none, and
                // 90 becomes the new baseline.
                if (bot.Player.bullets_in_clip < rounds && lost == 0)
                    lost = health - victim.health;
                (health, rounds) = (victim.health, bot.Player.bullets_in_clip);
                return lost > 0;
            }
        }
        throw new PlaythroughFailure("Five people got away unhurt.");
    }

    private static void MakeABanana(Bot bot)
    {
        bot.Tap(Key.Digit2);
        bot.Expect("he holds the banana pistol", bot.Player.gun_name_selected == GunNames.BananaPistol);
        // Wound returns at the first hit, so it is repeated until a hit has killed; the banana is
        // looked for only after that.
        while (!Wound(bot).Victim.IsDead)
            bot.Shot("banana-shot");
        bot.Until("a banana stands there", () => Scenes.Find<RandomRotateAndMove>() is not null, 1f);
        var banana = Scenes.Find<RandomRotateAndMove>()!.Node;
        var spot = banana.Position;
        bot.Wait(0.5f);
        bot.Shot("banana");
        bot.Expect("it walks off", Vector3.Distance(banana.Position, spot) > 0.5f);
    }
}
