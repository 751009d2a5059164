/*
 * Builds a chase: Mira points out a car, the player gets into one, follows it to the fishing port,
 * fights five men and then questions its driver. AddBossCar assembles that car from a design, a
 * PathFollower and a BossCar; BossRoute gives it its path and, through the last point, the place
 * of the fight. The man at the wheel and Nico are two figures for one person, shown one at a time.
 * The BossCar is given the player only once he is seated, just before the follow step.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission TailLights(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.TailLights,
            "The boss's car is parked by the TOGA tower. Wherever it goes next, his men are waiting.",
            cash: 1100,
            At(30f, -25f, 180f)
        );
        var mira = mission.Mechanic(At(37f, -22f, 200f));
        var car = mission.CarAtStart(CarDesigns.Muscle, paint: 3);
        var (boss, driver) = AddBossCar(mission, BossRoute);
        // The route's last point, (300, Level, 12), anchors Nico and the five enemies, so moving
        // it moves them too: Nico stands at x 304, z 17.
        var hideout = BossRoute[^1];
        var nico = mission.Person("Nico", Looks.Gangsters[2], Voices.Thug, At(hideout.X + 4f, hideout.Z + 5f, 270f));
        mission.AtStart(() => (nico.Node.Active, driver.Active) = (false, true));

        mission.WalkTo("Talk to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "See the pink saloon by the kerb? That is the boss's. It is off to see his men.",
            "Shall I ask for a lift?",
            "Follow it. Close behind, he will put his foot down, so do not lose him.",
            "I shall be the most patient car in Ostrevo.",
            "He is coming out. Quick, get in your car!"
        );
        // The condition is only that the player is seated; the marker shows him the car left for
        // him, but another will do.
        mission.Await(
            "Get into your car",
            () => rig.Player.IsSeated,
            Mission.Marker(car.Node, Vector3.Zero, Icons.CarSide)
        );
        mission.Do(() => boss.AssignPlayer(rig.Hub.player));
        mission.Follow("Follow the boss's car", "Catch up: he is getting away!", boss);
        mission.Fight(
            "Beat the boss's men",
            mission.Enemy(Townsfolk.Gangster(0), At(hideout.X + 9f, hideout.Z + 9f, 220f)),
            mission.Enemy(Townsfolk.Gangster(1), At(hideout.X + 13f, hideout.Z + 2f, 250f), delay: 1f),
            mission.Enemy(Gunman(2), At(hideout.X + 16f, hideout.Z + 11f, 240f), delay: 3f),
            mission.Enemy(Townsfolk.Gangster(3), At(hideout.X + 6f, hideout.Z - 8f, 330f), delay: 6f),
            mission.Enemy(Gunman(4), At(hideout.X + 18f, hideout.Z - 4f, 270f), delay: 9f)
        );
        // Swapped between the fight and the talk, so the seated driver vanishes as Nico appears.
        mission.Do(() => (driver.Active, nico.Node.Active) = (false, true));
        mission.Talk(
            nico,
            "Do not hit me! I only drive. The boss is not even in the car.",
            "Then whom have I been chasing across town?",
            "His shirts. I take them to be pressed while he looks over his building site.",
            "A building site. I like building sites. They come down so easily."
        );
        return mission;
    }

    /// <summary>From a bay by the TOGA tower, on the right of the roads, to the fishing port's apron.</summary>
    private static Vector3[] BossRoute =>
        field ??= [
            new(61.25f, 0f, -34.7f),
            new(52f, 0f, -38f),
            .. CityPlan.KeepRight([
                new(46f, 0f, -40f),
                new(0f, 0f, -40f),
                new(0f, 0f, 40f),
                new(90f, 0f, 40f),
                new(90f, 0f, 120f),
                new(270f, 0f, 120f),
                new(270f, 0f, 14f),
            ]),
            new(284f, Level, 12f),
            new(300f, Level, 12f),
        ];

    /// <summary>The boss's car, and the man at its wheel.</summary>
    private static (BossCar Car, Node Driver) AddBossCar(Mission mission, Vector3[] route)
    {
        var design = CarDesigns.Saloon with { Paints = [Colour.Hex(0xC8378C)] };
        // Faces the car along its first leg, from (61.25, -34.7) to (52, -38) in x and z, so it
        // sets off without first having to turn.
        var start = new Pose(route[0], (route[1] - route[0]).Heading);
        var node = mission.Place("Boss's car", start);
        node.Layer = Layers.Cars;
        var model = CarModel.Dress(node, design);
        model.Body.AddChild(new Node("Hull") { Layer = Layers.Cars }).With(design.Hull());
        var driver = model.Seat.AddChild(People.Build(Townsfolk.Gangster(2) with { Seated = true }));
        var engine = node.AddSource(design.Engine);
        (engine.PlayOnEnable, engine.Loop, engine.FarDistance) = (true, true, 30f);

        var size = new Vector3(design.Width, design.Height, design.Length);
        // The first two wheels become the steering pair, so model.Wheels has to list the front
        // ones first; all of them spin.
        var follower = new PathFollower
        {
            Path = route,
            Ground = LayerMask.Of(Layers.Ground),
            Obstacles = LayerMask.Of(Layers.Cars, Layers.TakenCar, Layers.ChaseCars, Layers.Player, Layers.Enemy),
            Nose = design.Nose.X,
            Engine = engine,
            BrakeLights = model.BrakeLights,
            Wheelbase = design.FrontAxle - design.RearAxle,
            WheelRadius = design.WheelRadius,
            Spinners = [.. model.Wheels.Select(wheel => wheel.Spinner)],
            Steerers = [.. model.Wheels.Take(2).Select(wheel => wheel.Pivot)],
        };
        var boss = new BossCar();
        // The obstacle's centre is measured from the tail, since the node's origin need not be
        // mid-car: a tail at -2 and a length of 5 would put it at 0.5. The body is kinematic, so
        // forces do not move it.
        node.With(
            new Body { IsKinematic = true, Mass = 1400f },
            new NavigationObstacle { Size = size, Centre = new(0f, size.Y / 2f, design.Tail.X + size.Z / 2f) },
            follower,
            boss
        );
        // The follower is halted before the node goes back to its bay, so an earlier run is not
        // still under way when the pose is reset.
        mission.AtStart(() =>
        {
            follower.Halt();
            (node.Pose, model.BrakeLights.Active) = (start, false);
        });
        return (boss, driver);
    }
}
