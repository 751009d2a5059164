/*
 * Covers the weapon wheel, the weapon shop with its doorstep, and the agreement between the shop
 * and the market on which guns are owned. All tests share one setup: a yard with a doorstep that
 * has run for two seconds. Ownership is checked both on the player's gun rows and in Preferences,
 * and some tests relaunch the game to see what was stored.
 */
namespace Ostrevo.Game.Tests;

public sealed class ArmouryTests : IDisposable
{
    private readonly Yard yard = new(rig => WeaponShop.AddDoorstep(rig.Scene));

    public ArmouryTests() => yard.Game.Seconds(2f);

    private GameplayManager Hub => yard.Rig.Hub;

    /// <summary>
    /// Looked up afresh on each use, so after a relaunch it reads the current player's row instead
    /// of a stale one.
    /// </summary>
    private Guns Pistol => yard.Player.guns.First(row => row.Name == GunNames.Pistol);

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(20f, 1f, 3)]
    [InlineData(25f, 0.6f, 2)]
    [InlineData(100f, 1f, 1)]
    [InlineData(180f, 1f, 7)]
    [InlineData(340f, 3f, 3)]
    [InlineData(90f, 0.19f, 0)]
    public void TheStickSnapsToAnOption(float degrees, float reach, int option)
    {
        yard.Game.Press(Key.Tab);
        // Gives the wheel time to open before the mouse moves.
        yard.Game.Frames(3);
        // SinCosPi takes multiples of pi, hence the division by 180. At 90 degrees the move is
        // straight along negative y.
        var (sine, cosine) = float.SinCosPi(degrees / 180f);
        // A reach of 1 is half the background's width. At 3 the stick is far past the rim and
        // still picks an option, while 0.19 is too near the centre and gives 0.
        InputQueue.MoveMouse(
            new Vector2(cosine, -sine) * reach * yard.Rig.Wheel.Joystick.background.ScreenArea.Width / 2f
        );
        yard.Game.Frame();

        Assert.Equal(option, yard.Rig.Wheel.lastDirectionOption);
    }

    [Fact]
    public void TheShortestTapOfTabLeavesPlayRunning()
    {
        yard.Game.Tap(Key.Tab);
        yard.Game.Frames(5);

        Assert.Equal((false, 1f), (yard.Rig.Wheel.Select.Active, Clock.Scale));
    }

    [Fact]
    public void TheStrongArmsRefuseTheWheelAndTheBananaPistol()
    {
        Hub.ActiveStrongArms();
        yard.Rig.Wheel.ActiveWeaponWheel();
        // With the strong arms on, this call too must leave the hero without a gun.
        Hub.ActiveBananaGun();

        Assert.Equal((false, 1f, null), (yard.Rig.Wheel.Select.Active, Clock.Scale, yard.Player.gun_name_selected));
        Assert.True(Hub.CheatBar.Active);
    }

    [Theory]
    [InlineData(199, 199, 0)]
    [InlineData(200, 0, 1)]
    [InlineData(500, 300, 1)]
    public void TheShopTakesAnExactBalanceAndChargesOnce(int balance, int left, int unlocked)
    {
        // The first weapon costs 200: 199 buys nothing, 200 leaves 0, and 500 leaves 300 rather
        // than 100 because the second call is free.
        Wallet.Balance = balance;
        Hub.EnableWeaponSelection();
        Hub.WeaponSelectionManager.BuyWeapon();
        Hub.WeaponSelectionManager.BuyWeapon();

        Assert.Equal((left, unlocked), (Wallet.Balance, Preferences.GetInt("Weapon0")));
    }

    [Fact]
    public void AGunBoughtInTheMarketIsUnlockedOnTheWheelAndInTheWeaponShop()
    {
        Wallet.Balance = 100_000;
        yard.Player.Buy(GunNames.Ak47);
        yard.Rig.Wheel.ActiveWeaponWheel();

        const int entry = 6;
        // Pins the entry to its gun first, since the same number indexes the locks, the stored
        // keys and the shop.
        Assert.Equal(GunNames.Ak47, WeaponsWheelManager.GunsByEntry[entry]);
        Assert.False(yard.Rig.Wheel.Locks[entry].Active);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.Weapon(entry)));
        Hub.EnableWeaponSelection();
        Hub.WeaponSelectionManager.SelectedWeapon(entry);
        Assert.True(Hub.WeaponSelectionManager.AlreadyPurchased.Active);
    }

    [Fact]
    public void AHeroBeatenInTheWeaponShopIsOfferedHealthWithTheShopClosed()
    {
        Hub.EnableWeaponSelection();
        var thug = yard.Add(PeopleYard.Thug, 0f, 2f).enemy_subscribe;
        thug.which_action_behaviour_should_perform_next(yard.Player.Node, 7);

        // The beating takes as long as the thug needs, so this waits for the offer, up to 60
        // seconds.
        Assert.True(yard.Game.Until(() => yard.Player.watch_video_get_health.Active, seconds: 60f));
        Assert.False(Hub.WeaponSelectionUI.Active);
        Assert.True(Hub.PlayerControls.Active);
    }

    [Fact]
    public void AGunBoughtInTheWeaponShopIsOwnedInTheMarketAfterARelaunch()
    {
        Wallet.Balance = 100_000;
        Hub.EnableWeaponSelection();
        Hub.WeaponSelectionManager.BuyWeapon();
        Assert.True(Pistol.equipped_gun_bool);

        yard.Game.Relaunch();
        yard.Game.Frames(2);
        Assert.True(Pistol.equipped_gun_bool);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.Weapon(0)));
    }

    [Fact]
    public void AGunOwnedInOnlyOneStoredFormIsUnlockedInBothAtTheNextStart()
    {
        Wallet.Balance = 100_000;
        yard.Player.Buy(GunNames.Pistol);
        // Leaves the gun owned in its other stored form only, so the next start has to reconcile
        // the two.
        Preferences.Delete(PreferenceKeys.Weapon(0));

        yard.Game.Relaunch();
        yard.Game.Frames(2);
        Assert.True(WeaponsWheelManager.CheckUnlockWeapon(1));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2.5f, true)]
    public void TheDoorstepOpensTheShopAgainOnlyAfterAWhileAway(float secondsAway, bool opens)
    {
        void StandAt(Vector3 place, float seconds)
        {
            yard.Player.Node.Position = place.Flat;
            yard.Game.Seconds(seconds);
        }

        StandAt(WeaponShop.Doorstep, 0.2f);
        Assert.True(Hub.WeaponSelectionUI.Active);
        // The shop has to be closed by hand, otherwise the last check would see it still open from
        // the first visit.
        yard.Game.Tap(Key.Escape);
        // One second away is too short and the shop stays shut; after 2.5 seconds the doorstep
        // opens it again.
        StandAt(Vector3.Zero, secondsAway);
        StandAt(WeaponShop.Doorstep, 0.2f);

        Assert.Equal(opens, Hub.WeaponSelectionUI.Active);
    }
}
