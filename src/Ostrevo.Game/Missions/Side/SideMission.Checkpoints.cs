namespace Ostrevo.Game;

// The run through checkpoints by car: a car for a player on foot, and the counter.
public sealed partial class SideMission
{
    private const float SeatDelay = 0.5f;

    public Node? CheckpointCounter;
    public Label? CurrentCheckpointCount;
    public Label? TotalCheckpointCount;

    /// <summary>The checkpoints of a run, in order.</summary>
    public Node[] Checkpoints = [];

    /// <summary>The car made for a player who comes on foot, and where it stands. He starts inside its seat trigger.</summary>
    public Template? EnvironmentCar;
    public Node? CarStartPosition;

    private Node? newCar;

    public int CurrentCheckpointIndex { get; private set; }

    public void ActiveNextCheckpoint()
    {
        CurrentCheckpointIndex++;
        if (CurrentCheckpointIndex < Checkpoints.Length)
        {
            foreach (var checkpoint in Checkpoints)
                checkpoint.Active = false;
            Checkpoints[CurrentCheckpointIndex].Active = true;
        }
        CurrentCheckpointCount?.Text = CurrentCheckpointIndex.ToString();
    }

    /// <summary>Seats the player in the car that was made for him.</summary>
    public void PlayerDriveCar()
    {
        var player = Hub.playerTpsController;
        if (newCar.Alive?.Find<main_car_ai_script>() is { } car)
            player.object_that_hit = car.car_Trigger;
        player.drive_car();
    }

    private void StartCheckpoints()
    {
        var player = Hub.playerTpsController;
        player.car_exit_btn.Active = false;
        TotalCheckpointCount?.Text = Checkpoints.Length.ToString();
        CurrentCheckpointCount?.Text = CurrentCheckpointIndex.ToString();
        CheckpointCounter?.Active = true;
        // He may have come in on foot and taken a car inside the zone: at the wheel his root is the car.
        if (player.IsSeated)
            PutCarAtStart(Hub.player.Root);
        else
        {
            PutPlayerAtStart();
            if (EnvironmentCar is { } template && CarStartPosition is { } place)
                newCar = template.Spawn(place.Position, place.Rotation);
            After(SeatDelay, PlayerDriveCar);
        }
        if (CurrentCheckpointIndex < Checkpoints.Length)
            Checkpoints[CurrentCheckpointIndex].Active = true;
    }
}
