namespace Ostrevo.Content;

// The run by car: five gates on the harbour's roads, the last of them the finish.
public static partial class SideMissions
{
    private const float GateRadius = 7f;

    private static readonly Colour CarRunColour = Palette.Stamina;

    private static SideMission CarRun(PlayRig rig, Screens screens)
    {
        var place = OnRoad(180f, -78f);

        // A car waits for a player who comes on foot in a bay where the city parks none, and he stands beside its
        // door, at the lane's edge, which is also where a driver's car is put.
        var bay = CityTraffic.FreeBayNear(place + Vector3.Right * CityPlan.HalfAvenue);
        var start = new Pose(bay.ToWorld(Vector3.Right * -1.9f) - place, bay.Rotation);
        var mission = Marker(
            rig,
            screens,
            "Harbour run",
            SideMissionType.Checkpoint,
            place,
            new Vector3(12f, 4f, 12f),
            start,
            Icons.CarSide,
            CarRunColour
        );
        var marker = mission.Node;
        mission.CarStartPosition = marker.AddChild(
            new Node("Car start") { LocalPose = start * new Pose(Vector3.Right * 2.2f) }
        );
        mission.EnvironmentCar = new Template(() => CityCars.Build(new CarPlan(CarDesigns.All[1], Paint: 2)));
        (mission.CheckpointCounter, mission.CurrentCheckpointCount, mission.TotalCheckpointCount) = (
            screens.Counter,
            screens.Current,
            screens.Total
        );

        var celebration = rig.Hud.Notice(Icons.Finish, "Through the last gate!", out _);
        Vector3[] gates =
        [
            OnRoad(180f, 0f),
            OnRoad(225f, 40f),
            OnRoad(270f, -10f),
            OnRoad(270f, -90f),
            OnRoad(225f, -120f),
        ];
        mission.Checkpoints =
        [
            .. gates.Select(
                (gate, i) => AddGate(marker.Children[3], gate - place, i == gates.Length - 1, screens, celebration)
            ),
        ];
        return mission;
    }

    private static Node AddGate(Node course, Vector3 place, bool finish, Screens screens, Node celebration)
    {
        var gate = course.AddChild(new Node(finish ? "Finish" : "Gate") { LocalPosition = place, Active = false });
        gate.Layer = Layers.IgnoreRays;
        Beacon.Add(gate, GateRadius - 1f, CarRunColour);
        gate.ShowOnScreen(finish ? Icons.Finish : Icons.Flag, CarRunColour);
        return gate.With(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = GateRadius,
                Centre = Vector3.Up,
            },
            new SideMissionCheckpoint
            {
                SimpleCheckpoint = !finish,
                FinishCheckpoint = finish,
                TriggerSound = screens.Chime,
                FinalTriggerSound = screens.Chime,
                Indicator = gate.ShowOnMap(finish ? Icons.Finish : Icons.Flag, CarRunColour),
                RaceCompleteObjects = finish ? [celebration] : [],
            }
        );
    }

    /// <summary>The middle of the road nearest a point.</summary>
    private static Vector3 OnRoad(float x, float z)
    {
        var point = new Vector3(x, 0f, z);
        return CityPlan.RoadNear(point).Nearest(point) with { Y = 0f };
    }
}
