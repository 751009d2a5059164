/*
 * Turns a CarPlan into a working car: a root node with its physics body, model, triggers, sounds,
 * wreck and wheels. Build makes the parts first, then main_car_ai_script, which holds references
 * to them, and last the wheels, which hang below a node of that script and point back to it. The
 * plan's role decides the chassis, the tag and layer, the driver and the siren. CityTraffic and
 * AirDrop get their cars here.
 */
namespace Ostrevo.Content;

/// <summary>Builds the cars of the city, which the player can take and blow up.</summary>
public static class CityCars
{
    // The force model's drive is fixed for a chase car, so it is made light to be quick. Speed and braking come from
    // the wheels' friction and the drag: traffic cruises at about 30 km/h and stops within six metres.
    private static readonly Chassis Ordinary = new(Mass: 700f, Drag: 0.4f, Friction: 0.3f, Horsepower: 690f, Sight: 7f);
    private static readonly Chassis Chaser = new(Mass: 130f, Drag: 0.16f, Friction: 0.05f, Horsepower: 90f, Sight: 15f);

    private const float Steering = 85f;
    private const float GripPerKilogram = 4f;

    /// <summary>A root for <c>scene.Add</c> or a template. It stands on its origin.</summary>
    public static Node Build(CarPlan plan, Pose? pose = null)
    {
        var design = plan.Design;
        bool chases = plan.Role == CarRole.Chase;
        var chassis = chases ? Chaser : Ordinary;
        var node = new Node(design.Name)
        {
            Tag = chases ? Tags.ChaseCar : Tags.Car,
            Layer = chases ? Layers.ChaseCars : Layers.Cars,
            LocalPose = pose ?? Pose.Identity,
        };
        var trigger = AddDoorTrigger(node, design);
        var model = CarModel.Dress(node, design, plan.Paint);
        // The hull has a node of its own, so it repeats the root's tag and layer. Without them, a
        // hit on the hull would not be known as a hit on this kind of car.
        var hull = model.Body.AddChild(new Node("Hull") { Tag = node.Tag, Layer = node.Layer }).With(design.Hull());
        var wreck = model.AddWreck();
        // Grip grows with the mass: 4 x 700 = 2800 for an ordinary car and 4 x 130 = 520 for a
        // chase car.
        var tuning = new CarTuning(chassis.Horsepower, Steering, GripPerKilogram * chassis.Mass);
        // The design's place in the list of drivable cars. First throws for a design that is not
        // in it. The number also picks the horn, wrapped to the number of horns.
        int id = CarDesigns.Drivable.Index().First(entry => entry.Item == design).Index;

        // Ties the parts together. A parked car gets no drivers even if its plan names some;
        // otherwise the plan's own come before the usual ones. The player's tuning has twice the
        // horsepower, 1380 instead of 690. FreeDrivePanel and Siren stay null on cars without a
        // sign or a siren.
        var car = new main_car_ai_script
        {
            environment_car = plan.Role == CarRole.Parked,
            mission_car = plan.Role == CarRole.Mission,
            police_car = chases,
            BigCar = design.Kind == CarKind.Pickup,
            PickupVehicle = design.Kind == CarKind.Pickup,
            RewardedCar = plan.Rewarded,
            Tuning = tuning,
            PlayerTuning = tuning with { horsepower = 2f * tuning.horsepower },
            Body = model.Body,
            Wheel_Meshes = model.WheelGroup,
            Wheel_Colliders = node.AddChild("Wheel colliders"),
            main_body_collider = hull,
            center_of_mass = node.AddChild("Centre of mass", Vector3.Up * 0.15f),
            car_Trigger = trigger,
            car_sit_transform = model.Seat,
            car_door = model.Door,
            backLights = model.BrakeLights,
            Sensor_collider = AddSensor(node, design, chassis.Sight),
            FreeDrivePanel = plan.Rewarded ? CarSigns.Add(node, design) : null,
            Drivers =
                plan.Role == CarRole.Parked
                    ? []
                    : plan.Drivers ?? (chases ? CarDrivers.Officers : CarDrivers.Civilians),
            Exploded_objects_parent = wreck,
            all_exploding_objects = [.. wreck.FindAllBelow<Body>()],
            car_health_down_smoke = CarEffects.EngineSmoke(node, design),
            collision_particle = VehicleEffects.Sparks(node),
            car_audio_source = AddLoop(node, design.Engine, reach: 30f),
            Siren = chases ? AddLoop(node, VehicleSounds.Siren, reach: 120f) : null,
            car_collision_audiosource = node.AddSource(),
            car_horn = VehicleSounds.Horns[id % VehicleSounds.Horns.Length],
            car_collide_sound = VehicleSounds.Bumps[0],
            human_collide_sound = VehicleSounds.Bumps[1],
        };
        // AddLoop makes a source play as soon as it is enabled, so a parked car's engine must be
        // switched off here to be silent.
        car.car_audio_source.Enabled = !car.environment_car;
        // Comes after the wreck's bodies have been listed, so a Body added from here on would not
        // be among all_exploding_objects.
        CarEffects.AddFireball(wreck);
        // Needs the script above, as the wheels go under its Wheel_Colliders node.
        AddWheels(car, model, chassis.Friction, node.Layer);

        // The origin lies on the ground and need not be midway along the car, so the obstacle is
        // centred at half the height and half a length ahead of the tail.
        var size = new Vector3(design.Width, design.Height, design.Length);
        return node.With(
            new Body
            {
                Mass = chassis.Mass,
                Drag = chassis.Drag,
                AngularDrag = 2f,
            },
            new NavigationObstacle { Size = size, Centre = new(0f, size.Y / 2f, design.Tail.X + size.Z / 2f) },
            new TrafficCarId { CarID = id },
            new HitByCar(),
            car
        );
    }

    private static Node AddDoorTrigger(Node car, CarDesign design)
    {
        // It reaches past both bumpers, so that a player who has stopped a car by standing in its way can take it.
        var trigger = car.AddChild(new Node("Door trigger") { Tag = Tags.SeatTrigger, Layer = Layers.Seats });
        trigger.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = design.Length / 2f + 1f,
                Centre = new(-0.3f, 0.5f, 0f),
            }
        );
        // At the hinge's height and side, but moved to the door's back edge.
        trigger.AddChild("Handle", design.DoorHinge with { Z = design.DoorBack });
        // Half a metre out from the left side, the driver's, next to the back edge of the door.
        var spot = new Vector3(-design.Width / 2f - 0.5f, 0f, design.DoorBack - 0.05f);
        trigger.AddChild("Stand spot").LocalPose = new Pose(spot, yaw: 40f);
        return trigger;
    }

    /// <summary>
    /// The box starts at the nose and reaches ahead by the chassis's sight, 7 for an ordinary car
    /// and 15 for a chase car. It covers heights from 0.5 to 1.3, so low things such as kerbs do
    /// not touch it. It starts inactive.
    /// </summary>
    private static Node AddSensor(Node car, CarDesign design, float sight) =>
        car.AddChild(
                new Node("Front sensor")
                {
                    Tag = Tags.CarPart,
                    Layer = Layers.IgnoreRays,
                    Active = false,
                }
            )
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(design.Width, 0.8f, sight),
                    Centre = new Vector3(0f, 0.9f, design.Nose.X + sight / 2f),
                },
                new front_sensor_trigger()
            );

    private static void AddWheels(main_car_ai_script car, CarModel model, float friction, int layer)
    {
        var design = model.Design;
        // The index must mean the same wheel in model.Wheels and in design.Hub. Wheels 0 and 1 are
        // the front ones and get a pivot to steer with; the others get null.
        foreach (var (index, wheel) in model.Wheels.Index())
        {
            // Tucked in under the hull, so that it is the hull that meets people and other cars.
            var hub = design.Hub(index) with { X = design.Hub(index).X * 0.55f };
            // A hub 0.8 from the middle gets its collider at 0.44, while the visible wheel stays
            // where it is. The sphere has the wheel's radius, so it touches the ground where the
            // wheel does.
            car.Wheel_Colliders.AddChild(
                    new Node("Wheel")
                    {
                        Tag = Tags.CarPart,
                        LocalPosition = hub,
                        Layer = layer,
                    }
                )
                .With(
                    new SphereCollider { Radius = design.WheelRadius, Friction = friction },
                    new wheel_script
                    {
                        body_and_wheel_meshes = car,
                        turnObj = index < 2 ? wheel.Pivot : null,
                        wheelObj = wheel.Spinner,
                    }
                );
        }
    }

    /// <summary>
    /// Only sets the source to start by itself and how far it is heard. Whoever adds one that
    /// should be silent at first has to disable it.
    /// </summary>
    private static SoundSource AddLoop(Node car, Sound sound, float reach)
    {
        var source = car.AddSource(sound);
        (source.PlayOnEnable, source.FarDistance) = (true, reach);
        return source;
    }

    /// <param name="Sight">How far ahead of the bumper the car brakes for things.</param>
    private sealed record Chassis(float Mass, float Drag, float Friction, float Horsepower, float Sight);
}
