/*
 * Covers city cars through wrecking and return, pause, removal, police chases, the garage and the
 * air drop. CarYard serves where a test needs a car beside the hero, and a plain Yard where the
 * car comes from elsewhere. Tests set health, flags or stored values directly, let game time pass
 * and read the car's state; the star level and the pause flag are static and not part of any one
 * car.
 */
namespace Ostrevo.Game.Tests;

public sealed class CityCarTests
{
    [Fact]
    public void ACarSmokesThenExplodesOnceAndComesBackWhole()
    {
        using var yard = new CarYard();
        var (car, driver) = (yard.Car, yard.Car.Driver!.Get<Generic_Health_System>());
        int hurts = 0;
        driver.OnHurt.Add(() => hurts++);

        car.Car_health = 10f;
        yard.Game.Frames(2);
        Assert.True(car.car_health_down_smoke.Active && !car.IsWrecked);

        car.Car_health = 0f;
        // The wreck stays for 5 s and is gone by 5.4 s. The driver is hurt just once, so the blast
        // must not be repeated while the health stays at zero.
        yard.Game.Seconds(5f);
        Assert.True(car.Node.Active && car.IsWrecked && driver.IsDead);
        Assert.Equal(1, hurts);
        yard.Game.Seconds(0.4f);
        Assert.False(car.Node.Active);

        // Switching the node back on is what renews the car, with full health and a living driver.
        car.Node.Active = true;
        yard.Game.Frames(2);
        Assert.True(
            car is { IsWrecked: false, Car_health: 100f, HasDriver: true, car_health_down_smoke.Active: false }
        );
        Assert.False(car.Driver!.Get<Generic_Health_System>().IsDead);
    }

    // Soldiers who shoot a car to pieces would otherwise pin their own dead on the player, and never let him go.
    [Theory]
    [InlineData(true, five_star_police.zero_star)]
    [InlineData(false, five_star_police.secnd_star)]
    public void ABlastIsThePlayersCrimeOnlyIfAnEnemyDidNotWreckTheCar(bool byEnemy, five_star_police stars)
    {
        using var yard = new CarYard();
        yard.Car.Car_health = 3f;
        // The shot of 5 exceeds the 3 left, so the enemy's hit wrecks the car. The other way sets
        // the health to zero with no enemy involved, and that counts against the player.
        if (byEnemy)
            yard.Car.TakeEnemyShot(5f);
        else
            yard.Car.Car_health = 0f;
        yard.Game.Seconds(1f);

        Assert.True(yard.Car.IsWrecked);
        Assert.Equal(stars, AI_Manager.police_star);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseGivesBackTheKinematicState(bool kinematic)
    {
        using var yard = new CarYard(CarRole.Parked);
        yard.Car.rb.IsKinematic = kinematic;

        // A pause makes the body kinematic in both cases. Resuming has to restore the value from
        // before, so simply clearing it would fail the first row.
        Pause_functionality.pause = true;
        yard.Game.Frames(3);
        Assert.True(yard.Car.rb.IsKinematic);
        Pause_functionality.pause = false;
        yard.Game.Frame();

        Assert.Equal(kinematic, yard.Car.rb.IsKinematic);
    }

    [Fact]
    public void ATakenTrafficCarReturnsOnlyWhenNothingHoldsIt()
    {
        using var yard = new CarYard(CarRole.Parked);
        var (car, swap) = (yard.Car, yard.Hub.carPickManager);
        // Beyond the radius of 60 that CarYard sets, so nearness no longer keeps the car.
        car.Node.Position = Vector3.Forward * 100f;
        bool Stays()
        {
            yard.Game.Frames(3);
            return car.Node.Active;
        }

        // The car stays before the test gives it a path_ref, then while it is the hub's MainCar,
        // then while HeldByMission is set. Only with a path and neither hold does it go.
        Assert.True(Stays());
        (car.path_ref, swap.MainCar) = (yard.Hub.Node, car.Node);
        Assert.True(Stays());
        (car.HeldByMission, swap.MainCar) = (true, null);
        Assert.True(Stays());
        car.HeldByMission = false;
        Assert.False(Stays());
    }

    [Fact]
    public void AChaseCarStopsShortOfThePlayerAndLetsItsOfficerOut()
    {
        using var yard = new Yard(rig => rig.Population.radius_for_creating_ai_cars = 100);
        yard.Game.Seconds(1f);
        yard.Rig.Population.star_change_third();
        var plan = new CarPlan(CarDesigns.Police, CarRole.Chase);
        // About 73 from the middle of the yard, within the radius of 100 set above.
        var car = Scenes.Place(CityCars.Build(plan, new Pose(new Vector3(20f, 0f, 70f)))).Get<main_car_ai_script>();

        Assert.True(yard.Game.Until(() => car.not_more_police, seconds: 25f));

        Assert.InRange(car.Node.Position.Length(), 3f, 15f);
        var officer = car.Driver!.Get<EnemySubscribe>();
        Assert.Equal((AI_Types.Police_AI, yard.Player.Node), (officer.types_of_ai, officer.target));
    }

    [Fact]
    public void AChaseCarOnItsWayWhenTheStarsRunOutPullsUpAndKeepsItsOfficerIn()
    {
        using var yard = new Yard(rig => rig.Population.radius_for_creating_ai_cars = 100);
        yard.Game.Seconds(1f);
        yard.Rig.Population.star_change_third();
        var plan = new CarPlan(CarDesigns.Police, CarRole.Chase);
        var car = Scenes.Place(CityCars.Build(plan, new Pose(new Vector3(20f, 0f, 70f)))).Get<main_car_ai_script>();
        yard.Game.Seconds(1f);

        AI_Manager.timer_decrement_police_stars = 0.1f;
        yard.Game.Seconds(20f);
        Assert.Equal(five_star_police.zero_star, AI_Manager.police_star);
        Assert.Equal((true, false, true), (car.Node.Active, car.not_more_police, car.HasDriver));
        // It started some 73 away, so it pulled up well before the 3 to 15 at which a full chase
        // ends.
        Assert.True(car.Node.Position.Length() > 30f);
    }

    /// <summary>
    /// Of these only the stored 3 is taken as it is. 6 is an index that CarDesigns.Drivable has,
    /// but the garage brings out car 0 for it, as for -1.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void TheGarageBringsOutTheChosenCar(int stored, int expected)
    {
        using var yard = new Yard(rig =>
        {
            Preferences.SetInt(PreferenceKeys.SelectedCar, stored);
            CityTraffic.AddGarage(rig.Scene, new Pose(Vector3.Forward * 10f));
        });
        yard.Game.Frames(3);

        var car = Assert.Single(Scenes.FindAll<main_car_ai_script>());
        Assert.Equal((expected, false), (car.Get<TrafficCarId>().CarID, car.RewardedCar));
    }

    [Fact]
    public void AContainerFallsFromTwelveMetresAndLeavesACarOnItsWheels()
    {
        using var yard = new Yard();
        var drop = AirDrop.Container.Spawn(new Vector3(0f, 50f, 15f), Quaternion.Identity).Get<SpawnCarContainer>();
        yard.Game.Frames(2);
        // Spawned at a height of 50, it is at 12 after two frames, far too soon to have fallen
        // there.
        Assert.InRange(drop.Node.Position.Y, 11.9f, 12f);

        Assert.True(yard.Game.Until(() => drop.hasReachedGround));
        yard.Game.Seconds(2f);

        Assert.True(drop.Car is { ActiveInScene: true, Parent: null } && !drop.Parachute.Active);
        Assert.InRange(drop.Car.Position.Y, -0.05f, 0.05f);
    }
}
