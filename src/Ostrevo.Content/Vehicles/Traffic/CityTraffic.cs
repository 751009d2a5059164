/*
 * Fills a play scene with the island's vehicles. Add lays the lanes, then sets up the traffic
 * pool, the parked cars, the garage, the helicopter and the dispatcher for chase cars. TakenBays
 * is the shared rule for parking: AddParkedCars fills those bays and FreeBaysNear leaves them out,
 * so both must go on using it. Nth spreads models and paints over the traffic and the parked cars.
 */
namespace Ostrevo.Content;

/// <summary>Puts the island's vehicles into a play scene: traffic, parked cars, the garage, the police, the helicopter.</summary>
public static class CityTraffic
{
    private const int TrafficRadius = 105;

    /// <summary>Of the parking bays, every so many is taken.</summary>
    private const int BaysPerCar = 17;

    public static void Add(PlayRig rig)
    {
        // The layer tells a lane's direction. AddPool and the dispatcher search on these same two
        // layers, so lanes on another would not be found.
        foreach (var loop in CityPlan.TrafficLoops)
            rig.AddPath("Lane", loop.Points, loop.Backward ? Layers.BackwardLanes : Layers.ForwardLanes);
        AddPool(rig.Population);
        AddParkedCars(rig.Scene);
        AddGarage(rig.Scene, Places.Garage);
        rig.AddHelicopter(Places.Helipad);
        rig.Hub.Node.Add(
            new ChaseCarDispatcher
            {
                ChaseCar = new(() => CityCars.Build(new CarPlan(CarDesigns.Police, CarRole.Chase))),
                Roads = LayerMask.Of(Layers.ForwardLanes, Layers.BackwardLanes),
                InTheWay = Vehicles.With(Layers.Ground),
            }
        );
    }

    /// <summary>The nearest parking bay in which no car of the city's own is parked.</summary>
    public static Pose FreeBayNear(Vector3 point) => FreeBaysNear(point).First();

    /// <summary>The parking bays in which no car of the city's own is parked, the nearest first.</summary>
    public static IEnumerable<Pose> FreeBaysNear(Vector3 point) =>
        CityPlan.ParkingBays.Except(TakenBays).OrderBy(bay => Vector3.Distance(bay.Position, point));

    private static Vector3[] Sights =>
        [Places.Helipad.Position, Places.MechanicsYard.Position, Places.Beach, Places.TogaForecourt];

    /// <summary>
    /// Worked out on first use and then kept. These bays come first in TakenBays, which
    /// AddParkedCars relies on.
    /// </summary>
    private static Pose[] BaysAtHand =>
        field ??= [.. Places.SpawnPoints.Select(spawn => spawn.Bay), .. Sights.Select(CityPlan.BayNear)];

    /// <summary>
    /// Adds bays 0, 17, 34 and so on. Distinct keeps a bay that is in both lists from getting two
    /// cars.
    /// </summary>
    private static IEnumerable<Pose> TakenBays =>
        BaysAtHand.Concat(CityPlan.ParkingBays.Where((_, i) => i % BaysPerCar == 0)).Distinct();

    /// <summary>
    /// Covers a car whether it is parked or in traffic, taken by the player, or chasing. AirDrop
    /// uses it too, to find a free bay.
    /// </summary>
    internal static LayerMask Vehicles => LayerMask.Of(Layers.Cars, Layers.TakenCar, Layers.ChaseCars);

    private static void AddPool(AI_Manager spawner)
    {
        const int PoolSize = 18;
        // Nth gives parked cars, so the role is changed here. With eight designs, index 8 would be
        // the first design again, in paint 1 + 8 = 9; Coachwork.Of wraps such numbers to the
        // paints there are.
        var plans = Enumerable.Range(0, PoolSize).Select(i => Nth(i) with { Role = CarRole.Traffic });
        spawner.cars_ai = [.. plans.Select(plan => new Template(() => CityCars.Build(plan)))];
        (spawner.total_cars_pool_spawned, spawner.cars) = (PoolSize, 13);
        (spawner.radius_for_creating_ai_cars, spawner.radius_avoid_near_obstacle) = (TrafficRadius, 12f);
        spawner.mask_for_forward_path = LayerMask.Of(Layers.ForwardLanes);
        spawner.mask_for_backward_path = LayerMask.Of(Layers.BackwardLanes);
        spawner.mask_for_near_cars = Vehicles.With(Layers.Player);
    }

    private static void AddParkedCars(Scene scene)
    {
        // The index picks model and paint through Nth. It also keeps sports cars in the bays at
        // hand free to take, as only those further down the list are rewarded.
        foreach (var (index, bay) in TakenBays.Index())
        {
            var plan = Nth(index);
            scene.Add(
                CityCars.Build(
                    plan with
                    {
                        Rewarded = index >= BaysAtHand.Length && plan.Design == CarDesigns.Sports,
                    },
                    bay
                )
            );
        }
    }

    /// <summary>
    /// Builds one car of each design up front and hands their scripts to the garage system.
    /// </summary>
    public static void AddGarage(Scene scene, Pose place)
    {
        var garage = scene.Add("Garage");
        garage.LocalPose = place;
        garage.Add(
            new GameplayGarageSystem
            {
                GarageCars = [.. CarDesigns.All.Select(Stored)],
                SelectedCarPos = garage,
                SelectedPanel = CarSigns.Yours,
            }
        );

        main_car_ai_script Stored(CarDesign design)
        {
            // The stored cars all stand at the same place, so they must be inactive or they would
            // collide. Being rewarded gives each a sign over its roof.
            var car = scene.Add(CityCars.Build(new CarPlan(design) { Rewarded = true }, place));
            car.Active = false;
            return car.Get<main_car_ai_script>();
        }
    }

    /// <summary>Goes through every model before it changes the paint.</summary>
    private static CarPlan Nth(int index) =>
        new(CarDesigns.All[index % CarDesigns.All.Count], Paint: index / CarDesigns.All.Count + index);
}
