namespace Ostrevo.Game;

/// <summary>
/// A challenge at a fixed place in the city. Coming into its zone offers it in a panel; once accepted it runs, and
/// finishing it freezes play under a completion panel. Its zone stays off afterwards, so it runs once a load.
/// </summary>
public sealed partial class SideMission : Component
{
    private const float PickupLift = 1.5f;
    private const int Pickup = 5;

    public SideMissionType Type;
    public Node SideMissionPanel;
    public Node MissionCompletedPanel;

    /// <summary>Where the player, or the car that he drives, is put.</summary>
    public Node StartPosition;

    /// <summary>The arrow over the marker, hidden on acceptance.</summary>
    public Node? Navigation;

    private bool accepted;

    private static GameplayManager Hub => GameplayManager.Current;

    private bool IsOffered => !accepted && SideMissionPanel.Active && Hub.SideMission == this;

    /// <summary>What the hub writes as the offer's description for each kind.</summary>
    public int DescriptionIndex =>
        Type switch
        {
            SideMissionType.Checkpoint => 1,
            SideMissionType.EnemiesWaves => 2,
            SideMissionType.FlyCheckpoint => 3,
            _ => 4,
        };

    public void AcceptChallenge()
    {
        accepted = true;
        Hub.Run(Hub.FadeImage());
        Hub.PlayerInSideMission = true;
        Hub.StartAfresh();
        switch (Type)
        {
            case SideMissionType.Checkpoint:
                StartCheckpoints();
                break;
            case SideMissionType.EnemiesWaves:
                PutPlayerAtStart();
                StartWave();
                break;
            case SideMissionType.BananaRace:
                Hub.PlayerControls.Active = false;
                Run(RaceStart());
                break;
            case SideMissionType.FlyCheckpoint:
                PutPlayerAtStart();
                Hub.playerTpsController.fly_click();
                break;
        }
    }

    /// <summary>Freezes play for the completion panel, which has to be shown after.</summary>
    public void CompleteSideMission()
    {
        Hub.HUD_Radar.Active = false;
        CheckpointCounter?.Active = false;
        PlaySpeed.Set(0f);
        if (Type == SideMissionType.BananaRace)
            EndRace();
    }

    public void ActiveCompeletePanel() => MissionCompletedPanel.Active = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (accepted || !IsPlayers(other))
            return;

        // Only the run by car can move his car to the start; the others would put him there out of his seat.
        if (other.Tag == Tags.Car && Type != SideMissionType.Checkpoint)
            return;
        Hub.CurrentSideMission(this, DescriptionIndex);
        SideMissionPanel.Active = true;
    }

    // A panel that is accepted has gone its way: leaving the zone then withdraws nothing.
    protected override void OnTriggerExit(Collider other)
    {
        if (!accepted && IsPlayers(other))
            Withdraw();
    }

    private void Withdraw()
    {
        Hub.CurrentSideMission(null, 0);
        SideMissionPanel.Active = false;
    }

    protected override void OnFrame()
    {
        if (Type == SideMissionType.EnemiesWaves)
            WatchWave();

        // A car taken inside the zone takes the offer of a mission on foot away.
        if (IsOffered && Type != SideMissionType.Checkpoint && Hub.playerTpsController.Drive)
            Withdraw();
    }

    // On foot the hero himself; at the wheel his root is the car, whose hull is tagged as a car.
    private static bool IsPlayers(Collider other) =>
        other.Tag switch
        {
            Tags.Player => other.Node == Hub.player,
            Tags.Car => other.Node.Root == Hub.player.Root && Hub.playerTpsController.IsSeated,
            _ => false,
        };

    private void PutPlayerAtStart()
    {
        Hub.MovePlayer(StartPosition.Pose);
        Hub.PlayerCamera.AutomaticAdjustCamera();
    }

    private void PutCarAtStart(Node car)
    {
        float lift = Hub.Picked_Car_Index == Pickup ? PickupLift : 0f;
        car.Pose = new Pose(StartPosition.Position + Vector3.Up * lift, StartPosition.Rotation);
        car.SkipSmoothing();
        if (car.Find<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
