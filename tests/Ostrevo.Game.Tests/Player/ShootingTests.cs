/*
 * Tests the hero's guns: rate of fire, range, damage, reloading, aiming, and shooting from the
 * jetpack. xUnit builds a new instance for each test case, so the constructor gives each one a
 * fresh yard that has already run for two seconds. A test then equips a gun by name, presses the
 * left mouse button and reads the clip, the target's health or the hero's pose.
 */
namespace Ostrevo.Game.Tests;

public sealed class ShootingTests : IDisposable
{
    private readonly Yard yard = new();

    public ShootingTests() => yard.Game.Seconds(2f);

    private Player_Tps_Controller Player => yard.Player;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void EachGunFiresOnceForAClickAndAtItsOwnRateWhenHeld()
    {
        foreach (var gun in GunStyle.All)
        {
            Player.Equipped(gun.Name);
            yard.Hold(Key.MouseLeft, 0.02f);
            // Long enough for a gun that kept firing after the click to use up more bullets before
            // the count.
            yard.Game.Seconds(1.5f);
            Assert.Equal((gun.Name, gun.Clip - 1), (gun.Name, Player.bullets_in_clip));

            // Shots fall at beats 0 to 10, so holding for 10.5 beats gives about 11. The range of
            // 10 to 12 allows for frame timing, and the extra 1 below accounts for the click
            // already fired.
            yard.Hold(Key.MouseLeft, 10.5f * gun.Beat);
            yard.Game.Seconds(1.5f);
            Assert.InRange(gun.Clip - 1 - Player.bullets_in_clip, 10, 12);
        }
    }

    [Theory]
    [InlineData(GunNames.Pistol, 30f, true)]
    [InlineData(GunNames.Shotgun, 30f, false)]
    [InlineData(GunNames.Shotgun, 12f, true)]
    public void AClickHitsWhoeverWasUnderTheCrosshairWithinRange(string gun, float distance, bool hits)
    {
        Player.Equipped(gun);
        yard.Rig.CameraRig.m_TiltAngle = 1f;
        yard.Game.Frames(2);
        // Takes a point straight ahead of the camera, so the distance is measured from there and
        // not from the hero. Only X and Z are used, which puts the thug on the floor beneath the
        // line of sight.
        var spot = Player.main_cam.Node.PointToWorld(Vector3.Forward * distance);
        var thug = yard.Add(PeopleYard.Thug with { Health = 500 }, spot.X, spot.Z);

        yard.Hold(Key.MouseLeft, 0.05f);
        yard.Game.Seconds(0.3f);

        // A hit must cost exactly one shot's damage and a miss nothing. At 30 the pistol reaches
        // and the shotgun does not; at 12 the shotgun does.
        Assert.Equal(hits ? Player.damage_selected : 0, 500 - thug.health);
    }

    [Fact]
    public void AShotDamagesACarAndLeavesNothingBehind()
    {
        var car = Scenes.Place(
            CityCars.Build(new CarPlan(CarDesigns.Muscle, CarRole.Mission), new Pose(new Vector3(0.7f, 0f, 7f)))
        );
        Player.Equipped(GunNames.Pistol);
        yard.Game.Seconds(1f);
        // Counted after the car and the gun have been in the scene for a second, so any node left
        // over at the end comes from the shot.
        int nodes = Scenes.ActiveNodes().Count();

        yard.Hold(Key.MouseLeft, 0.05f);
        // Gives the effects of the shot time to disappear before the nodes are counted again.
        yard.Game.Seconds(3f);

        Assert.Equal(75f, car.Get<main_car_ai_script>().Car_health);
        Assert.Equal(nodes, Scenes.ActiveNodes().Count());
    }

    [Fact]
    public void TheLastRoundsMakeAShortClipAndThenTheGunIsSilent()
    {
        // Set before equipping, so that the pistol is taken up with this reserve.
        Player.guns.First(row => row.Name == GunNames.Pistol).total_bullets = 25;
        Player.Equipped(GunNames.Pistol);
        yard.Game.Press(Key.MouseLeft);
        // The button stays down, so the gun fires and reloads until the reserve is 0. The last
        // reload finds just 5 rounds and makes a short clip of them.
        Assert.True(yard.Game.Until(() => Player.total_bullets_selected == 0));
        Assert.Equal(5, Player.bullets_in_clip);

        yard.Game.Seconds(5f);
        // Reads the saved record as well as the live clip, so the empty reserve must also have
        // been stored.
        Assert.Equal((0, 0), (Player.bullets_in_clip, serialized_objects.Load(GunNames.Pistol)?.total_bullets_data));
    }

    [Theory]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.S, 0f, -1f)]
    public void AimingHeStepsAnyWayAndKeepsFacingTheCrosshair(Key key, float x, float z)
    {
        Player.Equipped(GunNames.Ak47);
        // Fire is held throughout, which keeps him aiming while he steps.
        yard.Game.Press(Key.MouseLeft);
        yard.Hold(key, 2f);

        Assert.InRange(Player.Node.Position.Length(), 3f, 6f);
        // Compares the direction he has moved with the key's axis: +X for D, -Z for S. The muzzle
        // check below then shows that he did not turn to face the way he walked.
        Assert.InRange(Player.Node.Position.AngleTo(new Vector3(x, 0f, z)), 0f, 12f);
        Assert.InRange(Player.SelectedGun!.muzzleEffectPlace.Forward.AngleTo(Player.main_cam.Node.Forward), 0f, 12f);
    }

    [Fact]
    public void HeCanShootFromTheJetpackWithoutSinking()
    {
        Player.Equipped(GunNames.Ak47);
        Player.fly_click();
        yard.Game.Seconds(1.5f);
        // Lifts him well clear of the floor once the jetpack has had time to start, so any loss of
        // height while shooting shows.
        Player.Node.Position = Vector3.Up * 20f;
        yard.Game.Seconds(0.5f);

        yard.Hold(Key.MouseLeft, 2f);

        Assert.InRange(Player.bullets_in_clip, 15, 20);
        Assert.InRange(Player.Node.Position.Y, 19.5f, 20.5f);
    }

    [Fact]
    public void DroppingTheBananaPistolWhileAimingEndsBothTheAimAndThePower()
    {
        // The camera pivot's resting place is noted before aiming, for the comparison at the end.
        var (hub, pivot) = (yard.Rig.Hub, Player.camera_pivot.LocalPosition);
        hub.ActiveBananaGun();
        yard.Game.Press(Key.MouseLeft);
        yard.Game.Seconds(0.5f);
        Assert.True(hub.BananaGun && Player_Tps_Controller.shoot_pressed);

        // The mouse button is still down when the other weapon is chosen, so the aim must end
        // because the pistol is gone and not because of a release.
        yard.Rig.Combos.Equiped(0);
        yard.Game.Seconds(0.5f);

        Assert.False(
            hub.BananaGun || hub.ActiveBananaPistol || Player_Tps_Controller.shoot_pressed || Player.FireButton.Active
        );
        // The pistol's flash and the camera pivot must both be back to what they were without the
        // power.
        Assert.Equal((hub.SimpleBullet, pivot), (Player.PistolFlash, Player.camera_pivot.LocalPosition));
    }
}
