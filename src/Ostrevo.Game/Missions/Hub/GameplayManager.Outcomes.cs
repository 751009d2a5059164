/*
 * Ends a story mission and leads on from it. TaskCompleted and TaskFailed both go through EndRun,
 * which pays, stops the task and starts the ad break; LeaveTask stops it without paying and gives
 * play back. MoveOn advances the saved story, and hasMovedOn keeps NextTask from advancing it
 * twice. After a completion, a player on foot with a usable car is set beside it and made to drive
 * it before the result goes away.
 */
namespace Ostrevo.Game;

// How a story mission ends, and the ways on from there.
public sealed partial class GameplayManager
{
    private const float EnterSeconds = 1f;
    private const float ResultSeconds = 3f;
    private const int TutorialStepBeforeNextTask = 3;

    public Node TaskCompleteFade;

    /// <summary>The way straight on to the next mission, for a player who plays them from the list.</summary>
    public Node TaskCompletedPanel;
    public Node TaskFailedPanel;
    public Label LevelCompleteText;
    public Label TotalText;
    public Label TotalFailText;

    /// <summary>Where the car is put after a mission. Each point's first child is the player's place beside it.</summary>
    [OnNavigationMesh]
    public Node[] RespawnAfterTaskcomplete = [];

    /// <summary>
    /// Set by MoveOn and cleared by StopTask. After a failure it is false, so NextTask goes past
    /// the failed mission.
    /// </summary>
    private bool hasMovedOn;

    /// <summary>The car that the player last took, if he could drive off in it.</summary>
    private main_car_ai_script? UsableCar =>
        carPickManager.MainCar?.Find<main_car_ai_script>() is { IsRunning: true, IsWrecked: false } car ? car : null;

    private bool IsOnHisFeet =>
        player.Active && playerTpsController is { Drive: false, ragdoll_script_functionality.ragdolled: false };

    public void TaskCompleted()
    {
        if (RunningTask is not { } task)
            return;
        // TaskIndex is read before EndRun clears the drawn mission; in a replay, a later read
        // would draw another.
        FirebaseLogEventManager.Instance?.TrackFunnel($"Msn{TaskIndex}", "", "C");
        EndRun();
        (TaskCompleteFade.Active, TaskCompletedPanel.Active) = (true, TaskPlay);
        (LevelCompleteText.Text, TotalText.Text) = (task.TaskCash.ToString(), Wallet.Balance.ToString());
        // Has to follow EndRun, whose StopTask clears hasMovedOn. The unlock below then uses the
        // advanced number: finishing mission 2 unlocks 3.
        MoveOn();
        Preferences.SetInt(PreferenceKeys.UnlockLevel(CurrentTask), 1);
        SideMissionParent?.Active = true;
        MissionCall.ScheduleCall();
        // With a car the result stays for about 4 seconds, 1 before he gets in and 3 after;
        // otherwise it stays for 3.
        if (IsOnHisFeet && !PlayerInSea && UsableCar is { } car)
            SpawnCarNearPlayer(car);
        else
            After(ResultSeconds, RemoveFadeImage);
    }

    /// <summary>A failed mission pays its cash too.</summary>
    public void TaskFailed()
    {
        if (TaskFailedPanel.Active)
            return;
        // Comes before EndRun because it clears TaskFinished, which EndRun sets. It also cancels a
        // car entry still pending from an earlier completion.
        RemoveFadeImage();
        EndRun();
        MissionCall.StopCall();
        TotalFailText.Text = Wallet.Balance.ToString();
        MobileAudioManager.Instance?.PauseSound();
        (PlayerControls.Active, TaskFailedPanel.Active) = (false, true);
    }

    public void LeaveTask()
    {
        // After a failure the task is stopped already, so this does nothing; during a mission it
        // abandons the task.
        StopTask();
        MobileAudioManager.Instance?.ResumeSound();
        PlayerControls.Active = HUD_Radar.Active = true;
        TaskFailedPanel.Active = false;
        RemoveFadeImage();
        SideMissionParent?.Active = true;
        if (PlayerInSea)
            RescueFromSea();
        PlaySpeed.SetUnlessFrozen(1f);
        MissionCall.ScheduleCall();
    }

    public void RestartTask()
    {
        ShowInter();
        Scenes.Reload();
    }

    public void Home()
    {
        ShowInter();
        Scenes.Load("MainMenu");
    }

    /// <summary>Loads the scene afresh for the next mission. A completion has moved on to that one already.</summary>
    public void NextTask()
    {
        if (Preferences.GetInt(PreferenceKeys.GangsterTut) == TutorialStepBeforeNextTask)
            Preferences.SetInt(PreferenceKeys.GangsterTut, TutorialStepBeforeNextTask + 1);
        if (!hasMovedOn)
            MoveOn();
        Scenes.Reload();
    }

    public void CompleteTask()
    {
        MobileAudioManager.Instance?.ResumeSound();
        NextTask();
    }

    public void RemoveFadeImage()
    {
        // Both pending calls are dropped, so that closing the result early is not followed by a
        // late entry into the car or a late removal of a newer result.
        Cancel(EnterDelay);
        Cancel(RemoveFadeImage);
        TaskCompleteFade.Active = TaskCompletedPanel.Active = TaskFinished = false;
        SwipeControl.Active = true;
    }

    private void EndRun()
    {
        NotAllowedToShowAds = TaskFinished = true;
        PlayerInSideMission = false;
        // Paid before StopTask sets RunningTask to null, after which the sum would be 0.
        Wallet.Add(RunningTask?.TaskCash ?? 0);
        playerTpsController.show_score_or_money();
        StopTask();
        ShowInter();
    }

    private void StopTask()
    {
        if (RunningTask is not { } task)
            return;
        // Needs RunningTask still set, since an open dialogue finds its cameras through it.
        CloseDialogue();
        // A dialogue that has just ended may still have its completion pending, which would
        // otherwise reach whichever mission runs by then.
        Cancel(CompleteTaskAfterDialogueEnd);
        task.Abandon();
        (RunningTask, drawnTask, StickyBomb, hasMovedOn) = (null, null, false, false);
        HideMainMissionPanel();
    }

    private void MoveOn()
    {
        hasMovedOn = true;
        // CurrentTask stops at Tasks.Length: with 10 missions it goes from 9 to 10 and stays
        // there, which marks the story as told.
        if (!IsStoryTold)
            Preferences.SetInt(PreferenceKeys.CurrentTask, ++CurrentTask);
    }

    private void SpawnCarNearPlayer(main_car_ai_script car)
    {
        var point = Chance.Pick(RespawnAfterTaskcomplete);
        SwipeControl.Active = false;
        (car.Node.Pose, car.rb.Velocity, car.rb.AngularVelocity) = (point.Pose, default, default);
        MovePlayer(point.Children[0].Pose);
        After(EnterSeconds, EnterDelay);
    }

    private void EnterDelay()
    {
        // The car is looked up again because a second has passed; if it can no longer be used, the
        // trigger is null.
        playerTpsController.object_that_hit = UsableCar?.car_Trigger;
        playerTpsController.drive_car();
        After(ResultSeconds, RemoveFadeImage);
    }

    private void RescueFromSea()
    {
        PlayerInSea = false;
        // He leaves the helicopter or car first, since MovePlayer is meant for a player on foot.
        // The hips come after the move because their place is taken from his new position.
        if (HelicopterControlSwitch is { HelicopterControl: true } helicopter)
            helicopter.SwapHelicopterControl();
        if (playerTpsController.Drive)
            playerTpsController.player_things_recover_after_blast();
        MovePlayer(Chance.Pick(PlayerSpawningPositions).Pose);

        // He gets up wherever his hips lie, and they have sunk.
        playerTpsController.m_Animator[Bone.Hips].Position = player.Position + Vector3.Up * 0.2f;
        playerTpsController.ragdoll_script_functionality.player_retrive();
    }
}
