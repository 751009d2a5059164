using Task = Ostrevo.Game.Task;

namespace Ostrevo.Content;

/// <summary>Builds one story mission. Each call of a step's method adds that step after the ones before.</summary>
public sealed partial class Mission
{
    private readonly EnableDisable run = new();
    private readonly SoundSource chime;

    /// <param name="start">Where the hero is put, on foot.</param>
    public Mission(PlayRig rig, string title, string briefing, int cash, Pose start)
    {
        (Rig, Description) = (rig, $"<b>{title}</b>\n{briefing}");
        Node = rig.Scene.Add(new Node(title) { Active = false }).With(run, new DailogueCameraSwitcher());
        Task = Node.Add(new Task { TaskCash = cash, TaskStartPosition = Place("Start", start) });

        // It has to ring on after the last step has switched the mission off.
        chime = rig.Hub.Node.AddSource(Stingers.Checkpoint);
        chime.Positional = false;
    }

    public PlayRig Rig { get; }

    /// <summary>A root at the origin that is active while the mission runs.</summary>
    public Node Node { get; }

    public Task Task { get; }

    public string Description { get; }

    public Node Place(string name, Pose pose) => Node.AddChild(new Node(name) { LocalPose = pose });

    /// <summary>Runs before every run's first step: put back here whatever a run changes.</summary>
    public void AtStart(Action action) => run.OnEnableEvent.Add(action);

    /// <summary>Runs whenever a run ends, won or lost.</summary>
    public void AtEnd(Action action) => run.OnDisableEvent.Add(action);

    /// <summary>The hero starts indoors, and the first step waits until he has gone out through the door.</summary>
    public void StartIndoors()
    {
        Task.DoorInteraction = true;
        AtStart(() => Rig.Hub.MovePlayer(Task.TaskStartPosition.Pose));
    }

    /// <summary>A car that stands whole in its place at every start, and stays in the city afterwards.</summary>
    /// <param name="anyBay">Whether a bay near its place will do when a car stands in that place already.</param>
    public main_car_ai_script Car(CarPlan plan, Pose pose, bool anyBay = false)
    {
        var node = Rig.Scene.Add(CityCars.Build(plan, pose));
        var car = node.Get<main_car_ai_script>();
        node.Active = false;
        AtStart(() =>
        {
            node.Active = false;
            (node.Pose, car.environment_car) = (anyBay ? ClearBayNear(pose) : pose, plan.Role == CarRole.Parked);
            node.Active = true;
        });
        return car;
    }

    /// <summary>Parks a car in a free bay near the start, facing the road's way to a place if a bay close by does.</summary>
    public main_car_ai_script CarAtStart(CarDesign design, int paint = 0, Vector3? towards = null) =>
        Car(new CarPlan(design, Paint: paint), BayAtStart(Task.TaskStartPosition.Position, towards), anyBay: true);

    // A car facing away from the way costs a U-turn on the clock; a few strides more on foot cost less.
    internal static Pose BayAtStart(Vector3 start, Vector3? towards)
    {
        const float Detour = 20f;
        var nearest = CityTraffic.FreeBayNear(start);
        if (towards is not { } place)
            return nearest;
        float reach = Vector3.Distance(nearest.Position, start) + Detour;
        return CityTraffic
            .FreeBaysNear(start)
            .TakeWhile(bay => Vector3.Distance(bay.Position, start) < reach)
            .FirstOrDefault(bay => FacesTheWay(bay, place), nearest);
    }

    internal static bool FacesTheWay(Pose bay, Vector3 place)
    {
        var route = CityPlan.Route(bay.Position, place);
        var ahead = route.Count > 1 ? route[1] - route[0] : place - bay.Position;
        return Vector3.Dot((bay.Rotation * Vector3.Forward).Flat, ahead.Flat) > 0f;
    }

    // The player may have left his own car in the bay, and two cars in one place are thrown apart with a bang.
    private static Pose ClearBayNear(Pose bay)
    {
        const float Clearance = 3f;
        static bool IsClear(Pose place) =>
            !Physics.AnyInSphere(place.Position + Vector3.Up, Clearance, CityTraffic.Vehicles);
        return IsClear(bay)
            ? bay
            : CityPlan
                .ParkingBays.OrderBy(other => Vector3.Distance(other.Position, bay.Position))
                .FirstOrDefault(IsClear, bay);
    }

    /// <summary>Someone for a <see cref="Fight"/>, who appears so many seconds into it.</summary>
    public EnemyInfo Enemy(PersonPlan plan, Pose pose, float delay = 0f)
    {
        var node = Rig.Scene.Add(People.Build(plan with { Mission = true }));
        var health = node.Get<Generic_Health_System>();
        (node.Active, node.LocalPose, health.Navigation) = (false, pose, node.AddChild("Marks"));
        health.Navigation.DotOnMap(Palette.Health);
        health.Navigation.ShowOnScreen(Icons.Skull, Palette.Health, height: 2.9f).HiddenWithin = 12f;
        health.SkinMesh!.Add(new FadeIn());
        AtStart(() => node.Pose = pose);
        return new EnemyInfo(node, delay);
    }
}
