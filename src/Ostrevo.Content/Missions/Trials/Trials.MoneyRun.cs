/*
 * Builds a chase along a straight coast road, in which the hero follows a van that throws money.
 * MoneyRun lays out the level and AddVan assembles the van, which stays switched off until the
 * level's start action wakes it. RoadLead then keeps a target node ahead of the van, and the car
 * controller steers for that node. One bundle template, made by MoneyRunBundle, serves both the
 * pool and the van's thrower. The goal at the road's end completes the run through BonusLevel,
 * while the panel from AddVanLost is the car controller's failure screen.
 */
namespace Ostrevo.Content;

// Level 6: the money run up the west coast road. The van throws bundles out of its back for nine seconds; keep close
// behind it and pick them up, then run on to the end of the road.
public sealed partial class Trials
{
    private const float CoastRoadX = -270f;
    private const float RunStartZ = -100f;
    private const float RunEndZ = 60f;

    /// <summary>
    /// Both ends hold 1, so as the van's friction curve it gives the same grip from one end to the
    /// other.
    /// </summary>
    private static readonly Curve Flat = new((0f, 1f), (1f, 1f));

    private Node MoneyRun()
    {
        var start = new Vector3(CoastRoadX, 0f, RunStartZ);
        var end = new Vector3(CoastRoadX, 0f, RunEndZ);
        Node van = null!;
        Level(
            "The money run",
            new Pose(start, 0f),
            "Sprint after the van (Shift) and pick up the money that it throws",
            out var root,
            () => rig.Player.RunMission = true,
            () => van.Active = true,
            // Play stops for a hero who does not run; this says what to press, and his sprint puts it away.
            () => rig.Player.SprintMission?.Active = true
        );
        var lost = AddVanLost();
        // The pool and the van's thrower must be given this same template, so it is made before
        // either of them.
        var bundles = new Template(MoneyRunBundle);
        root.AddChild("Money pool").Add(new MoneyProjectilePool { moneyPrefab = bundles });
        van = AddVan(root, start + new Vector3(0f, 0f, 18f), bundles, lost);
        var target = root.AddChild("Van target", end);
        // The road given here runs 30 past the goal, 190 long in all, so the van does not pull up
        // inside the ring. It starts 18 along, which puts the target at 18 + 15 = 33; from 175
        // onwards the target stays at 190 and the van closes on it.
        van.Add(
            new RoadLead
            {
                Van = van,
                Target = target,
                RoadStart = start,
                RoadEnd = end + Vector3.Forward * 30f,
            }
        );
        // Replaces the ground check that AddVan sets as a first target. The real target can only
        // be wired up once the van exists, and the van is still switched off, so it never drives
        // at the wrong one.
        van.Get<AiCarContrtoller>().TargetTransform = target;
        var run = root.Add(
            new BonusLevel
            {
                time = 0f,
                player = rig.HeroNode,
                freeLookCam = rig.CameraRig,
                Mission_Complete = panels.Complete,
            }
        );
        // RunMission, set by the level's start action, lives on the player rather than in the
        // level, so it has to be cleared here when the run is won.
        Goal(
            root,
            "Road's end",
            end,
            4f,
            run.LevelComp,
            () => rig.Player.RunMission = false,
            () => panels.Card.Active = false
        );
        return root;
    }

    private Node AddVanLost()
    {
        var panel = rig.Hud.Panels.Dialog("The van got away", out var body, Icons.CarSide, 880f);
        panel.With(new FreezingPanel());
        body.Body("It was carrying the gang's takings. Keep close behind it this time.");
        var answers = body.Row();
        answers.SecondaryButton("Menu", rig.Hub.Home, Key.Escape);
        answers.PrimaryButton("Try again", rig.Hub.RestartTask, Key.Enter);
        return panel;
    }

    /// <summary>A van without springs: its wheels slide on the road while its own forces drive and steer it.</summary>
    private static Node AddVan(Node root, Vector3 at, Template bundles, Node lost)
    {
        // Built switched off, so that nothing on it drives, sounds or throws until the level's
        // start action.
        var van = root.AddChild(new Node("Van") { Active = false, Layer = Layers.Cars });
        van.LocalPosition = at;
        var model = CarModel.Dress(van, CarDesigns.Van, paint: 1);
        van.Add(new Body { Mass = 1500f });
        var design = CarDesigns.Van;
        // Underside of the body box, a little above the wheels' radius, so that the wheels and not
        // the box meet the road. The box spans from here to the roof: with a height of 2 and a
        // bottom of 0.5, it is 1.5 tall and centred at 1.25. Nose.X and Tail.X are distances along
        // the van, used as z.
        float bottom = design.WheelRadius + 0.1f;
        van.Add(
            new BoxCollider
            {
                Size = new Vector3(design.Width, design.Height - bottom, design.Length),
                Centre = new Vector3(0f, (design.Height + bottom) / 2f, (design.Nose.X + design.Tail.X) / 2f),
            }
        );
        foreach (var wheel in model.Wheels)
            wheel.Pivot.Add(new SphereCollider { Radius = design.WheelRadius, Friction = 0f });
        var groundCheck = van.AddChild("Ground check", Vector3.Up * design.WheelRadius);
        // Left, middle and right, set 0.2 in front of the nose so that they start outside the
        // van's own box.
        Node[] sensorPoints =
        [
            .. new[] { -0.9f, 0f, 0.9f }.Select(x =>
                van.AddChild("Sensor", new Vector3(x, 0.9f, design.Nose.X + 0.2f))
            ),
        ];
        var sensors = van.Add(
            new Sensors
            {
                sensorArray = [.. sensorPoints.Select(point => new Sensors.Sensor { sensorPoint = point })],
                sensorLength = 6f,
                IgnoreSensorTag = Tags.IgnoreSensor,
            }
        );
        // Spinners go in as the tyres and pivots as the turning wheels, so rolling and steering
        // act on separate nodes. Steering takes the first two entries of model.Wheels and so
        // depends on the order of that list.
        var car = van.Add(
            new AiCarContrtoller
            {
                groundCheck = groundCheck,
                fricAt = van.AddChild("Grip", Vector3.Up * 0.6f),
                CenterOfMass = van.AddChild("Centre of mass", Vector3.Up * 0.8f),
                missionFailed = lost,
                TargetTransform = groundCheck,
                TireMeshes = [.. model.Wheels.Select(wheel => wheel.Spinner)],
                TurnTires = [model.Wheels[0].Pivot, model.Wheels[1].Pivot],
                frictionCurve = Flat,
                ReverseCurve = new Curve((0f, 1f), (1f, 0f)),
                turnCurve = new Curve((0f, 0f), (1f, 1f)),
                driftCurve = new Curve((0f, 1f), (1f, 0.3f)),
                sensorScript = sensors,
                engineSounds = [VanLoop(van, design.Engine), VanLoop(van, VehicleSounds.Skid)],

                // From a low idle at rest to the city cars' high note at thirty metres a second.
                engineCurve = new Curve((0f, 0.08f), (0.3f, 0.19f)),
            }
        );
        van.With(new GravityCustom(), new ReverseWhenStuck { AiCarContrtoller = car, groundCheck = groundCheck });
        foreach (var wheel in model.Wheels)
        {
            // Hung from the pivot rather than the spinner, so that the marks and smoke do not roll
            // round with the wheel.
            var tread = wheel.Pivot.AddChild("Tread").AddChild("Skid");
            tread.Add(
                new SkidMarksAi
                {
                    skidMark = VehicleEffects.SkidMark(tread),
                    smoke = VehicleEffects.TyreSmoke(tread),
                    carController = car,
                }
            );
        }
        car.Smoke = VehicleEffects.TyreSmoke(van.AddChild("Exhaust", new Vector3(0.6f, 0.3f, design.Tail.X)));
        car.Smoke.PlaysOnEnable = true;
        // The throw point lies 0.6 behind the tail, which lets a bundle of this size appear clear
        // of the van's solid box.
        var thrower = van.Add(
            new AIVan
            {
                moneyProjectilePrefab = bundles,
                throwPoint = van.AddChild("Back door", new Vector3(0f, 1.2f, design.Tail.X - 0.6f)),
                throwit = true,
            }
        );
        van.Add(new StopCarAndTime { aIVan = thrower, carContrtoller = car });
        return van;
    }

    /// <summary>
    /// Makes a source that starts when the van is switched on, so the engine and skid loops are
    /// silent before the level begins.
    /// </summary>
    private static SoundSource VanLoop(Node van, Sound sound)
    {
        var source = van.AddSource(sound);
        (source.PlayOnEnable, source.FarDistance) = (true, 60f);
        return source;
    }

    /// <summary>A bundle that drops on the road: solid underneath, and a wider trigger to pick it up by.</summary>
    private static Node MoneyRunBundle()
    {
        // The solid box needs a child because a node has one layer: the trigger stays on Pickups
        // with the tag and the body, while the box goes on Debris. The trigger reaches 0.6 from
        // the centre each way, the solid box at most 0.25.
        var node = new Node("Thrown money") { Tag = Tags.Money, Layer = Layers.Pickups };
        node.Add(new Body { Mass = 1f });
        node.Add(new BoxCollider { Size = new Vector3(1.2f), IsTrigger = true });
        node.AddChild(new Node("Notes") { Layer = Layers.Debris })
            .Add(new BoxCollider { Size = new Vector3(0.5f, 0.2f, 0.3f) });
        MoneyBundle.AddModel(node);
        return node.With(new MoneyProjectile());
    }
}
