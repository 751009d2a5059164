namespace Ostrevo.Content;

// The steps. Each method returns its step, so that a mission can set more on it.
public sealed partial class Mission
{
    // A player steers for the beam at the ring's middle and stops when it fills his view, a stride or two short.
    private const float WalkRadius = 2.5f;
    private const float DriveRadius = 5f;

    /// <summary>In metres from a car that is followed.</summary>
    private const float CaughtUpDistance = 30f;
    private const float WarningDistance = 90f;
    private const float LosingDistance = 150f;

    public TaskOrder Add(TaskOrder step)
    {
        Task.Order.Add(step);
        return step;
    }

    /// <summary>Does something and goes straight on.</summary>
    public TaskOrder Do(Action action) => Add(new TaskOrder { TaskEvent = true, Event = [action] });

    public TaskOrder Fight(string objective, params EnemyInfo[] enemies) =>
        Add(
            new TaskOrder
            {
                Objective = objective,
                EnemiesFight = true,
                Enemy = enemies,
            }
        );

    public TaskOrder WalkTo(string objective, Vector3 place, int seconds = 120) =>
        Reach(objective, place, seconds, new TaskDestinationReach { Player = true });

    /// <summary>Any car ends this, so it must lie off the roads.</summary>
    public TaskOrder DriveTo(string objective, Vector3 place, int seconds = 120) =>
        Reach(objective, place, seconds, new TaskDestinationReach { Car = true });

    /// <summary>Takes the hero and his car out of the picture until the dialogue that must follow has ended.</summary>
    public TaskOrder PullIn(string objective, Vector3 place, int seconds = 120) =>
        Reach(objective, place, seconds, new TaskDestinationReach { Car = true, Player = true });

    /// <summary>Waits until something holds or, without that, until the mission is told to go on.</summary>
    /// <param name="marker">Shows during the step; see <see cref="Marker"/>.</param>
    public TaskOrder Await(string objective, Func<bool>? until = null, Node? marker = null) =>
        Add(
            new TaskOrder
            {
                Objective = objective,
                EndsWhen = until,
                Globe = marker,
            }
        );

    /// <summary>The mission fails if the car is wrecked first.</summary>
    public void TakeCar(string objective, main_car_ai_script car)
    {
        Await(objective, () => car.IsWrecked || IsAtTheWheel(car), Marker(car.Node, Vector3.Zero, Icons.CarSide));
        Do(() =>
        {
            if (car.IsWrecked)
                Rig.Hub.TaskFailed();
        });
    }

    /// <summary>
    /// The route leads to the car, and the step ends when it has reached the end of its path with the hero close by.
    /// Too far behind, the hero is warned, and then he has lost it: the mission fails.
    /// </summary>
    public void Follow(string objective, string warning, BossCar car)
    {
        var marker = Marker(car.Node, Vector3.Zero, Icons.Crown);

        // It has no trigger: the car itself is the destination, and it is one for a player at the wheel.
        marker.Add(new TaskDestinationReach { Car = true });
        bool lost = false;
        var step = Add(
            new TaskOrder
            {
                Objective = objective,
                DriveDestination = true,
                DestinationPoint = marker,
                DestinationTarget = marker,
                DestinationEvent = [() => Task.SetTimer(0)],
            }
        );
        step.EndsWhen = () =>
        {
            float distance = Vector3.Distance(car.Node.Position, Rig.Hub.player.Position);
            (step.Objective, lost) = (distance > WarningDistance ? warning : objective, distance > LosingDistance);
            return lost || (car.Boss.HasArrived && distance < CaughtUpDistance);
        };
        Do(() =>
        {
            if (lost)
                Rig.Hub.TaskFailed();
        });
    }

    /// <summary>Has a car dropped by parachute near the hero. The mission fails if it is wrecked before he gets in.</summary>
    public void TakeDroppedCar(string objective)
    {
        main_car_ai_script? car = null;
        TaskOrder? take = null;
        Do(() =>
        {
            var drop = AirDrop.CallIn(Rig.Player.Node.Position).Get<SpawnCarContainer>();
            car = drop.Car.Get<main_car_ai_script>();
            take!.Globe = Marker(drop.Car, Vector3.Zero, Icons.CarSide);
        });
        take = Await(objective, () => car is { } dropped && (dropped.IsWrecked || IsAtTheWheel(dropped)));
        Do(() =>
        {
            if (car?.IsWrecked == true)
                Rig.Hub.TaskFailed();
        });
    }

    /// <summary>Waits so many seconds of play.</summary>
    public TaskOrder HoldOut(string objective, float seconds)
    {
        float held = 0f;
        Do(() => held = 0f);
        return Await(objective, () => (held += Clock.Delta) >= seconds);
    }

    /// <summary>Shows the mission through a camera of its own for a while, with the controls put away.</summary>
    /// <param name="begin">At the first frame, to set the scene.</param>
    /// <param name="during">Each frame, with the seconds shown so far.</param>
    /// <returns>The camera's node, which may be moved during the scene.</returns>
    public Node CutScene(
        string objective,
        Pose camera,
        float seconds,
        Action? begin = null,
        Action<float>? during = null
    )
    {
        var hub = Rig.Hub;
        var shot = Place("Cut-scene", camera);
        shot.Active = false;
        shot.Add(new Camera { FieldOfView = 40f, Priority = 20 });
        float shown = 0f;

        // A run cut short in the middle of the scene gives the controls back to the next.
        AtStart(() =>
        {
            if (!shot.Active)
                return;
            shot.Active = false;
            hub.PlayerControls.Active = hub.HUD_Radar.Active = true;
        });
        Do(() =>
        {
            shown = 0f;
            hub.PlayerControls.Active = hub.HUD_Radar.Active = false;
            (shot.Active, shot.LocalPose) = (true, camera);
            begin?.Invoke();
        });
        Await(objective, () =>
        {
            shown += Clock.Delta;
            during?.Invoke(shown);
            return shown >= seconds;
        });
        Do(() =>
        {
            shot.Active = false;
            hub.PlayerControls.Active = hub.HUD_Radar.Active = true;
        });
        return shot;
    }

    /// <summary>A hidden node that is pointed out on the screen and the minimap while it is active.</summary>
    public static Node Marker(Node parent, Vector3 position, string icon)
    {
        var marker = parent.AddChild(new Node("Marker") { LocalPosition = position, Active = false });
        marker.ShowOnMap(icon, Palette.Accent);
        marker.ShowOnScreen(icon, Palette.Accent);
        return marker;
    }

    private bool IsAtTheWheel(main_car_ai_script car) => Rig.Player.IsSeated && Rig.Player.car_ai_get_components == car;

    private TaskOrder Reach(string objective, Vector3 place, int seconds, TaskDestinationReach reach)
    {
        float radius = reach.Car ? DriveRadius : WalkRadius;
        var point = Marker(Node, place, reach.Car ? Icons.Flag : Icons.Walk);
        point.Layer = Layers.IgnoreRays;
        point.With(new SphereCollider { IsTrigger = true, Radius = radius }, reach);
        Beacon.Add(point, radius);
        reach.CheckpointSound = chime;
        return Add(
            new TaskOrder
            {
                Objective = objective,
                DriveDestination = true,
                DestinationPoint = point,
                DestinationTarget = point,
                DestinationEvent = [() => Task.SetTimer(seconds)],
            }
        );
    }
}
