namespace Ostrevo.Game;

// Following a loop, braking and hooting, and leaving the city again.
public sealed partial class main_car_ai_script
{
    private const float NodeReach = 3f;
    private const float PitchPerSpeed = 0.06f;

    public Sound car_horn;

    private Path_maker? path;

    /// <summary>The loop that the spawner has put this car on. Only pooled cars have one.</summary>
    public Node? path_ref { get; set; }

    public int currentnode { get; set; }

    public bool isbrake { get; private set; }

    private bool IsOutOfRange =>
        GameplayManager.instance is { StopDestroyAiCars: false }
        && Camera.Main is { } camera
        && Vector3.Distance(camera.Node.Position, Node.Position) > radius_to_destroy_vehicle;

    public void BrakeApply()
    {
        if (check_player)
            return;
        isbrake = true;
        Cancel(repeat_horn);
        Cancel(repeat_horn2);
        After(1f, repeat_horn);
    }

    public void No_Brake() => isbrake &= check_player;

    public void BrakeApply_whenplayergetoutofcar()
    {
        if (!check_player)
            (isbrake, car_audio_source.Pitch) = (true, 1f);
    }

    private void JoinLoop()
    {
        path = path_ref?.Find<Path_maker>();
        if (path?.optimized_list_of_nodes is { Count: > 0 } nodes)
            Node.Face(nodes[(currentnode + 1) % nodes.Count].Position);
    }

    private void DriveInTraffic()
    {
        // A held car takes no new node, and would only circle the one it has.
        bool held = GameplayManager.instance is { StopDestroyAiCars: true };
        inputY = isbrake || held ? 0f : 1f;
        (backLights.Active, car_audio_source.Pitch) = (inputY == 0f, 1f + MathF.Abs(zVel) * PitchPerSpeed);
        if (path?.optimized_list_of_nodes is { Count: > 0 } nodes)
        {
            if (Vector3.Distance(Node.Position, nodes[currentnode].Position) < NodeReach)
                currentnode = (currentnode + 1) % nodes.Count;
            SteerTowards(nodes[currentnode].Position);
        }
        ApplyForces(Tuning);
        if (IsOutOfRange)
            Node.Active = false;
    }

    private void Stand()
    {
        (inputY, backLights.Active) = (0f, false);
        ApplyForces(Tuning);

        // Traffic and police cars that the player has taken and left are not lost to the city for good.
        bool isBorrowed = path_ref is not null || IsChaseCar;
        if (isBorrowed && !HeldByMission && IsOutOfRange && GameplayManager.Current.carPickManager.MainCar != Node)
            Node.Active = false;
    }

    private void repeat_horn() => Hoot(thenIn: 5f, repeat_horn2);

    private void repeat_horn2() => Hoot(thenIn: 12f, repeat_horn);

    private void Hoot(float thenIn, Action again)
    {
        if (!isbrake || environment_car || IsWrecked || !IsRunning)
            return;
        car_collision_audiosource.PlayOnce(car_horn);
        After(thenIn, again);
    }
}
