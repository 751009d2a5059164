namespace Ostrevo.Game;

// Which story mission comes next, and how it begins.
public sealed partial class GameplayManager
{
    private const int StoryChapter = 0;
    private const int FreeChapter = 1;
    private const float BriefingSeconds = 7f;

    /// <summary>Empty in a scene without a story.</summary>
    public Task[] Tasks = [];
    public string[] TaskDescriptions = [];
    public Label TaskDescriptionsText;
    public Label[] LevelNumber = [];
    public Node MainMissionPanel;

    /// <summary>Holds the side missions' markers, which are hidden while a story mission runs.</summary>
    public Node? SideMissionParent;

    private int? drawnTask;

    // A die of the replays' own, so that whoever first asks which mission comes next leaves the city's dice alone.
    private Dice replays = new(0);

    public MissionCall MissionCall => field ??= Get<MissionCall>();

    /// <summary>How far the story has got. Past the last mission, they are replayed at random.</summary>
    public int CurrentTask { get; private set; }

    public Task? RunningTask { get; private set; }

    public bool IsStoryTold => CurrentTask >= Tasks.Length;

    /// <summary>From a mission's start until the player has it behind him.</summary>
    public bool IsBusyWithTask => RunningTask is not null || TaskFailedPanel.Active;

    /// <summary>The index of the mission that runs, or else of the one that the next call offers.</summary>
    public int TaskIndex => IsStoryTold ? drawnTask ??= replays.Whole(0, Tasks.Length) : CurrentTask;

    public void AcceptMainLevel()
    {
        if (IsBusyWithTask || Tasks.Length == 0)
            return;
        RemoveFadeImage();
        DisableSideMission();
        RunningTask = Tasks[TaskIndex];
        RunningTask.Node.Active = true;
        ShowMainMissionPanel();
    }

    public bool CheckDoorInteraction() => RunningTask is { AwaitsDoor: true };

    public void ActionAfterDoorInteract()
    {
        if (CheckDoorInteraction())
            RunningTask!.StartTask();
    }

    public void CheckLevelNumber()
    {
        foreach (var label in LevelNumber)
            label.Text = (TaskIndex + 1).ToString();
    }

    /// <summary>Puts the markers away for a story mission, and an offer with them, as its zone goes without a word.</summary>
    public void DisableSideMission()
    {
        SideMissionParent?.Active = false;
        if (PlayerInSideMission)
            return;
        SideMission?.SideMissionPanel.Active = false;
        ShowSideMissions();
    }

    /// <summary>A story or side mission starts with the hero whole, and with nobody from the streets after him.</summary>
    public void StartAfresh()
    {
        AI_Manager.ai_manager_singleton?.CallOffThePolice();
        playerTpsController.HealFully();
    }

    /// <summary>Puts a player who is on foot somewhere else, behind a fade.</summary>
    public void MovePlayer(Pose pose)
    {
        if (Player_Tps_Controller.isflying)
            playerTpsController.fly_off();
        player.Pose = pose;
        player.SkipSmoothing();
        playerTpsController.rb.Velocity = Vector3.Zero;
        PlayerCamera.JumpBehind(player);
        Run(FadeImage());
    }

    protected override void OnAppPause(bool paused) => Preferences.SetInt(PreferenceKeys.Avator, 0);

    private void ReadProgress()
    {
        CurrentTask = Math.Max(Preferences.GetInt(PreferenceKeys.CurrentTask), 0);
        replays = new Dice(Chance.Whole(0, int.MaxValue));
        TaskPlay &= Preferences.GetInt(PreferenceKeys.SelectedChapter) is not (StoryChapter or FreeChapter);
    }

    private void StartTask()
    {
        Run(FadeImage());
        if (TaskPlay)
            AcceptMainLevel();
    }

    private void ShowMainMissionPanel()
    {
        CheckLevelNumber();
        TaskDescriptionsText.Text = TaskDescriptions[TaskIndex];
        MainMissionPanel.Active = true;
        Cancel(HideMainMissionPanel);
        After(BriefingSeconds, HideMainMissionPanel);
    }

    private void HideMainMissionPanel() => MainMissionPanel.Active = false;
}
