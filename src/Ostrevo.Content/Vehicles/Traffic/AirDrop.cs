/*
 * Drops a container with a sports car in it from the sky. CallIn picks the bay and spawns the
 * template, and Build makes the falling body with the car inside, inactive. SpawnCarContainer gets
 * Open as its landing callback, which stops the fall and folds the walls away.
 */
namespace Ostrevo.Content;

/// <summary>A sports car that comes down by parachute.</summary>
public static class AirDrop
{
    /// <summary>Only where it is placed on the map counts: it always starts twelve metres up.</summary>
    public static readonly Template Container = new(Build);

    /// <summary>Drops it into the free parking bay nearest to a place.</summary>
    public static Node CallIn(Vector3 place)
    {
        // Skips bays with a vehicle or the player within 3.5 metres. First throws if no bay is
        // left.
        var bay = CityPlan
            .ParkingBays.OrderBy(bay => Vector3.Distance(bay.Position, place))
            .First(bay => !Physics.AnyInSphere(bay.Position, 3.5f, CityTraffic.Vehicles.With(Layers.Player)));
        return Container.Spawn(bay.Position + Vector3.Up * 12f, bay.Rotation);
    }

    private static Node Build()
    {
        var node = new Node("Air drop") { Layer = Layers.Ragdoll };
        var model = new AirDropModel(node);
        var body = node.Add(new Body { Mass = 500f, Locks = BodyLocks.Rotation });
        var floor = node.Add(new BoxCollider { Size = new Vector3(0.5f), Centre = Vector3.Up * 0.25f });
        var car = node.AddChild(CityCars.Build(new CarPlan(CarDesigns.Sports), new Pose(Vector3.Up * 0.1f)));
        car.Active = false;
        var (dust, thud) = (CarEffects.LandingDust(node), node.AddSource(VehicleSounds.Crashes[0]));
        return node.With(
            new SpawnCarContainer
            {
                airDrag = 3f,
                Parachute = model.Parachute,
                Car = car,
                OnLanded = [Open],
            }
        );

        void Open()
        {
            (body.IsKinematic, floor.Enabled) = (true, false);
            // The ray starts one metre above the node and is two long, so it finds ground up to a
            // metre below. If it finds none, the container stays where it stopped.
            if (Physics.Ray(node.Position + Vector3.Up, Vector3.Down, out var ground, 2f, LayerMask.Of(Layers.Ground)))
                node.TweenPosition(ground.Point, 0.1f);
            dust.Play();
            thud.Play();
            foreach (var wall in model.Walls)
            {
                // The walls fall open in 0.8 seconds, lie there until 4 seconds have passed, then
                // shrink and are switched off.
                wall.TweenLocalAngles(new Vector3(88f, 0f, 0f), 0.8f).Eased(Ease.QuadIn);
                wall.TweenScale(0f, 0.4f).Delayed(4f).OnComplete(() => wall.Active = false);
            }
        }
    }
}
