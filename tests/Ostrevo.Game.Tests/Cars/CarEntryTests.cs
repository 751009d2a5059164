/*
 * Follows the hero into cars, at the wheel and out again, with CarYard supplying the scene, a car
 * within reach and the waits for getting in and out. Input goes in as key presses, and results are
 * read from the car, the player, the hub and the stored preferences. Entry takes time, so tests
 * either wait for a state with Until or step frame by frame to see what happens on the way.
 */
namespace Ostrevo.Game.Tests;

public sealed class CarEntryTests
{
    [Theory]
    [InlineData(0, AI_Behaviour_Actions.Fear_and_run)]
    [InlineData(6, AI_Behaviour_Actions.Melee_Fight_and_shooting)]
    public void TheDriverIsDraggedOutOnce(int model, AI_Behaviour_Actions reaction)
    {
        using var yard = new CarYard(model == 0 ? CarRole.Mission : CarRole.Chase, model);
        var driver = yard.Car.Driver!.Get<Generic_Health_System>();
        bool wasSeated = yard.Car.HasDriver;

        yard.GetIn();
        yard.GetOut();
        yard.Game.Seconds(0.2f);
        yard.GetIn();

        // Dragging out costs a seated driver 10 health. Were he dragged out again by the second
        // entry, it would be 80; one who was not seated keeps his 100.
        Assert.Equal(wasSeated ? 90 : 100, driver.health);
        Assert.Null(driver.Node.Parent);
        Assert.Equal(reaction, driver.enemy_subscribe.ai_behaviour_action);
    }

    [Fact]
    public void ACarThatDroveOffWhileTheHeroLayDownIsNoLongerOfferedAndTheOneHeStandsAtIs()
    {
        using var yard = new CarYard();
        var (player, first) = (yard.Player, yard.Car);
        Assert.True(player.car_drive_btn.Active && player.object_that_hit == first.car_Trigger);

        // Lying on the ground, he has no capsule to leave the trigger with.
        var capsule = player.Get<CapsuleCollider>();
        capsule.Enabled = false;
        first.Node.Position += new Vector3(0f, 0f, 60f);
        yard.Game.Seconds(0.5f);
        capsule.Enabled = true;
        yard.Game.Seconds(0.5f);
        Assert.False(player.car_drive_btn.Active);

        // The second car takes the very place where CarYard put the first, so the offer has to
        // pass to the new car's trigger.
        var plan = new CarPlan(CarDesigns.Drivable[1], CarRole.Mission);
        var second = Scenes.Place(CityCars.Build(plan, new Pose(new Vector3(2.8f, 0f, 0f)))).Get<main_car_ai_script>();
        yard.Game.Seconds(0.5f);
        Assert.True(player.car_drive_btn.Active && player.object_that_hit == second.car_Trigger);
    }

    // Come up from in front of the car, the hero turns at its door to face the camera, the way that the car faces, and sits
    // down so: the camera has to come round behind him, and stay out of the car, which is a wall to it like any other.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheCameraStaysOutsideTheCarAndBehindTheHeroAllTheWayIn(int model)
    {
        using var yard = new CarYard(model == 6 ? CarRole.Chase : CarRole.Mission, model);
        var (hero, car) = (yard.Player.Node, yard.Car);
        // The car is turned to face the camera, and the hero, whose back is to the camera, put at its door.
        car.Node.Pose = new Pose(car.Node.Position, 180f);
        yard.Game.Frame();
        hero.Position = car.StandSpot.Position;
        yard.Game.Seconds(0.5f);
        Assert.True(yard.Player.car_drive_btn.Active);

        yard.Game.Tap(Key.E);
        List<Collider> touched = [];
        // On until the car camera has settled behind him.
        float seated = 0f;
        // Ends once he has been seated for 1.5 s without a break, as the count falls back to zero
        // whenever he is not, or after 10 s at the latest; the assertion after the loop catches an
        // entry that never finished.
        for (float seconds = 0f; seconds < 10f && seated < 1.5f; seconds += TestGame.FrameTime)
        {
            yard.Game.Frame();
            seated = yard.Player.IsSeated ? seated + TestGame.FrameTime : 0f;
            var eye = Camera.Shown!.Node.Position;
            Physics.OverlapSphere(eye, 0.1f, into: touched);
            Assert.DoesNotContain(touched, collider => main_car_ai_script.Of(collider) == car);
            var head = hero.Position + Vector3.Up * 1.5f;
            // The dot product, taken on the ground plane, is 1 with the camera straight before his
            // face and -1 straight behind him. Below 0.5 it is more than 60 degrees off his front.
            var ahead = Vector3.Dot((eye - head).Flat.Unit, hero.Forward.Flat);
            Assert.True(ahead < 0.5f, $"At {seconds:0.00} s the camera looks the hero in the face.");
        }
        Assert.True(yard.Player.IsSeated);
    }

    [Fact]
    public void TheStickCancelsAnEntryOnlyUntilTheDoorOpens()
    {
        using var yard = new CarYard();
        yard.Game.Tap(Key.E);
        Assert.True(yard.Hub.StopDestroyAiCars);
        yard.Player.Exit_car();
        Assert.False(yard.Hub.PlayerInCar);

        // Calling off the entry has to clear all three flags; one left set would carry the entry's
        // state over into walking.
        yard.Game.Tap(Key.S);
        Assert.False(yard.Player.Drive || yard.Hub.StopDestroyAiCars || yard.Player.rb.IsKinematic);

        yard.Game.Seconds(0.2f);
        yard.Game.Tap(Key.E);
        // From the moment not_allowed_to_walk is set the same key no longer cancels, and he ends
        // up seated.
        Assert.True(yard.Game.Until(() => Player_Tps_Controller.not_allowed_to_walk));
        yard.Game.Tap(Key.S);
        Assert.True(yard.Game.Until(() => yard.Player.IsSeated));
    }

    // Smoke alone tells a newcomer nothing, and the blast that follows takes all his health.
    [Fact]
    public void WordsGoWithTheSmokeOnceAsItStarts()
    {
        using var yard = new CarYard(CarRole.Parked);
        yard.GetIn();
        var warning = yard.Yard.Rig.Hud.Notices.FindNode("Smoke warning")!;
        Assert.False(warning.Active);

        yard.Car.Car_health = 30f;
        yard.Game.Frames(2);
        Assert.True(warning.Active);

        // Five seconds let the words go. The lower health after that must not bring them back.
        yard.Game.Seconds(5f);
        yard.Car.Car_health = 20f;
        yard.Game.Frames(2);
        Assert.False(warning.Active);
    }

    [Fact]
    public void TheRadioCyclesAndItsStationIsStoredOnLeaving()
    {
        using var yard = new CarYard(CarRole.Parked);
        yard.GetIn();
        var radio = CarRadio.instance!;

        // Four stations and then off: the presses start from station 0, pass 3, give -1 for
        // silence and begin at 0 again. The station of the last press, 2, is the one stored.
        List<int> heard = [];
        for (int press = 0; press < 7; press++)
        {
            yard.Game.Tap(Key.R);
            heard.Add(radio.isRadioOff ? -1 : radio.currentClipIndex);
        }
        yard.GetOut();

        Assert.Equal([1, 2, 3, -1, 0, 1, 2], heard);
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.CarMusic));
        Assert.False(radio.audioSource!.IsPlaying);
    }

    [Fact]
    public void ABlastThrowsThePlayerOutWhereHeDrives()
    {
        using var yard = new CarYard(CarRole.Parked);
        yard.GetIn();
        // Two seconds of driving take the car away from where he got in, so his distance from the
        // wreck shows that he is thrown out there.
        yard.Game.Press(Key.W);
        yard.Game.Seconds(2f);
        yard.Game.Release(Key.W);
        var twin = yard.Hub.SelectedCar!.Node;
        // Enough health to outlive the blast, which must cost him at least 100.
        yard.Player.player_health = 500f;

        main_car_ai_script.Of(twin.FindBelow<Collider>()!)!.Car_health = 0f;
        yard.Game.Seconds(0.4f);

        Assert.False(twin.Active || yard.Hub.PlayerInCar || yard.Player.Drive || yard.Hub.StopDestroyAiCars);
        Assert.InRange(yard.Player.player_health, 1f, 400f);
        Assert.InRange(Vector3.Distance(yard.Player.Node.Position, twin.Position), 0f, 3f);
        Assert.True(yard.Game.Until(() => !yard.Player.ragdoll_script_functionality.ragdolled));
        Assert.True(yard.Player.player_control_ui.Active && Camera.Shown == yard.Player.main_cam);
    }

    [Fact]
    public void SpentNitroDoesNotBoostAndOffersARefill()
    {
        using var yard = new CarYard(CarRole.Parked);
        yard.GetIn();
        var twin = yard.Hub.SelectedCar!;
        yard.Game.Press(Key.W);
        yard.Game.Press(Key.Shift);
        yard.Game.Frames(5);
        Assert.Equal((250f, false), (twin.MaxSpeed, yard.Hub.CarNosBtn.Active));

        // A rest of 3 already counts as spent: top speed falls from 250 to 150 with Shift still
        // down.
        twin.Nitro = 3f;
        yard.Game.Frames(2);

        Assert.Equal((150f, true), (twin.MaxSpeed, yard.Hub.CarNosBtn.Active));
    }
}
