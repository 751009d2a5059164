namespace Ostrevo.Game;

// What a mission's destination step needs: the route, the countdown with its extra time, and the arrival.
public sealed partial class GameplayManager
{
    /// <summary>What a video buys when a destination's time has run out.</summary>
    public const int ExtraSeconds = 32;

    public NavMeshLineRenderer NavMeshPathDrawer;
    public MinimapPathRenderer MinimapPath;
    public Node DestinationTime;
    public Label DestinationTimeText;
    public Node GetExtraTimePanel;

    /// <summary>Tells a driver that this destination is for someone on foot.</summary>
    public Node TriggerPanel;

    private Pose? playerCarPose;

    /// <summary>The car that has reached a destination.</summary>
    public Node? PlayerCar
    {
        get => field.Alive;
        set;
    }

    /// <summary>Whether the player and his car wait out of sight for a dialogue to end.</summary>
    public bool IsCarPutAway => playerCarPose is not null;

    /// <summary>Draws the way to a place on the ground and on the minimap; null clears it.</summary>
    public void ShowRoute(Node? destination)
    {
        (NavMeshPathDrawer.endPoint, NavMeshPathDrawer.enableDrawing) = (destination, destination is not null);
        MinimapPath.SetDestination(destination);
    }

    public void GetExtraTimeByAd() => playerTpsController.WatchVideoFor(GetRewardedExtraTime);

    public void GetRewardedExtraTime()
    {
        Run(ActiveRewardedPanel(RewardPanel.ExtraTime));
        GetExtraTime();
    }

    /// <summary>The mission's later destinations start from the extra seconds too, unless they set their own.</summary>
    public void GetExtraTime()
    {
        if (RunningTask is { } task)
        {
            task.SetTimer(ExtraSeconds);
            task.StartTimer(task.initialSeconds);
        }
        HideExtraTimeOffer();
    }

    public void CloseExtraTimePanel()
    {
        HideExtraTimeOffer();
        TaskFailed();
    }

    public void CloseTriggerPanel()
    {
        TriggerPanel.Active = false;
        PlaySpeed.Set(1f);
    }

    internal void OpenTriggerPanel()
    {
        TriggerPanel.Active = true;
        PlaySpeed.Set(0f);
    }

    internal void OfferExtraTime()
    {
        GetExtraTimePanel.Active = Pause_functionality.pause = true;
        PlaySpeed.Set(0f);
    }

    internal void PutCarAway(Node root)
    {
        (PlayerCar, playerCarPose) = (root, root.Pose);
        playerTpsController.rb.IsKinematic = root.Get<Body>().IsKinematic = true;
        carPickManager.CARVO_Controls.Active = false;
        root.Pose = carPickManager.MainCarSpawnPoint.Pose;
    }

    private void BringCarBack()
    {
        if (playerCarPose is not { } pose || PlayerCar is not { } root)
            return;
        var body = root.Get<Body>();
        (root.Pose, playerCarPose) = (pose, null);
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, default, default);
        carPickManager.CARVO_Controls.Active = PlayerInCar;

        // Switched on anew, the chase camera starts behind the car instead of flying up from where it waited.
        carPickManager.CARVO_Camera.Node.Active = false;
        carPickManager.CARVO_Camera.Node.Active = PlayerInCar;
        PlayerCamera.JumpBehind(root);
    }

    private void HideExtraTimeOffer()
    {
        GetExtraTimePanel.Active = Pause_functionality.pause = false;
        PlaySpeed.Set(1f);
    }
}
