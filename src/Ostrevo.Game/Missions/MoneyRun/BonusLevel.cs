namespace Ostrevo.Game;

/// <summary>
/// Stages the money run: after an intro the camera swings round to the road, and a player who does not start sprinting
/// within a few seconds finds play frozen until he does.
/// </summary>
public sealed class BonusLevel : Component
{
    private const float RunYaw = 45f;
    private const float SprintSeconds = 5f;
    private const float EndDelay = 2f;

    public float time;
    public Node[] active = [];
    public Node[] disable = [];
    public Node? player;
    public Node? startPosition;
    public EventList EventFeedPlay = [];
    public Node? Bgmusic;
    public FreeLookCam freeLookCam;
    public Node Mission_Complete;
    public Node? MissionCam;

    public static BonusLevel? bonusLevel
    {
        get => field.Alive;
        private set;
    }

    protected override void OnStart()
    {
        bonusLevel = this;
        Run(Intro());
        Preferences.Delete(PreferenceKeys.Count);
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.Seconds(time);
        slow_mo_effect();
        foreach (var node in active)
            node.Active = true;
        foreach (var node in disable)
            node.Active = false;
        if (player is not null && startPosition is not null)
            player.Pose = startPosition.Pose;
        yield return Wait.NextFrame;
        EventFeedPlay.Invoke();
    }

    /// <summary>The camera's turn to the road and the wait for a sprint.</summary>
    public void slow_mo_effect()
    {
        freeLookCam.Target_AngleY = RunYaw;
        if (player is not null)
        {
            player.StopTweens();
            player.TweenRotation(Quaternion.FromYaw(RunYaw), 1f).InRealTime();
        }
        After(1f, SprintACtive);
        Run(SprintWait.For(SprintSeconds, 0f));
    }

    private void SprintACtive() => Bgmusic?.Active = true;

    public void LevelComp() => After(EndDelay, ShowComplete);

    private void ShowComplete()
    {
        Mission_Complete.Active = true;
        MissionCam?.Active = true;
        Player_Tps_Controller.run_player = false;
    }
}
