namespace Ostrevo.Game;

// The side missions' markers: one offered at a time, and all of them back once it is done.
public sealed partial class GameplayManager
{
    public SideMission[] SideMissions = [];
    public Label? SideMissionDescriptionsText;
    public string CheckpointSideMission = "";
    public string FightSideMission = "";
    public string FlySideMission = "";
    public string RaceSideMission = "";

    /// <summary>The race's start lights.</summary>
    public Node? StartCountdown;

    /// <summary>The one offered or running.</summary>
    public SideMission? SideMission
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Offers one side mission and hides the others' markers; with none, shows them all.</summary>
    public void CurrentSideMission(SideMission? sideMission, int Index)
    {
        if (sideMission is null)
        {
            ShowSideMissions();
            return;
        }
        SideMission = sideMission;
        foreach (var each in SideMissions)
            each.Node.Active = each == sideMission;
        if (DescriptionOf(Index) is { } description)
            SideMissionDescriptionsText?.Text = description;
    }

    /// <summary>The offer panel's accept button.</summary>
    public void AcceptSideMissionChallenge()
    {
        if (SideMission is not { } mission)
            return;
        PlayerInSideMission = true;
        MissionCall.PauseTimer();
        mission.SideMissionPanel.Active = false;
        mission.AcceptChallenge();
        var marker = mission.Node.Children;
        marker[0].Active = false;
        if (mission.Find<BoxCollider>() is { } zone)
            zone.Enabled = false;
        if (marker[4].Find<MinimapIcon>() is { } icon)
            icon.Enabled = false;
        mission.Navigation?.Active = false;
        if (mission.Type == SideMissionType.FlyCheckpoint)
            marker[3].Children[0].Active = true;
    }

    /// <summary>The completion panel's button, which gives play back.</summary>
    public void ActiveAllSideMission()
    {
        SideMission?.MissionCompletedPanel.Active = false;
        ShowSideMissions();
        PlayerInSideMission = false;
        MissionCall.ResumeTimer();
        PlaySpeed.Set(1f);
        HUD_Radar.Active = true;
        playerTpsController.car_exit_btn.Active = playerTpsController.IsSeated;
    }

    private void ShowSideMissions()
    {
        foreach (var each in SideMissions)
            each.Node.Active = true;
    }

    private string? DescriptionOf(int index) =>
        index switch
        {
            1 => CheckpointSideMission,
            2 => FightSideMission,
            3 => FlySideMission,
            4 => RaceSideMission,
            _ => null,
        };
}
