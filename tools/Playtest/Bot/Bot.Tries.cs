namespace Ostrevo.Playtest;

// The tries that each story mission, Trials level, side mission and Underworld job takes: one for each time that it
// starts, a restart or a retry after a failure included, and one more for each time that the hero's health runs out in
// the middle of it, whether a video refills it or he is revived.
internal sealed partial class Bot
{
    private readonly List<(string What, int Tries)> tries = [];
    private readonly HashSet<string> finished = [];
    private string? undertaking;
    private string? lastUndertaking;
    private (int Loads, Mission_Generic_System? System) chain;

    /// <summary>What has been tried, in the order first started, and how many tries each took.</summary>
    public IReadOnlyList<(string What, int Tries)> Tries => tries;

    private void WatchUndertaking()
    {
        string? now = Undertaking();
        if (now is not null && now != undertaking)
            CountTry(now);
        undertaking = now;
        lastUndertaking = now ?? lastUndertaking;
        // A completion panel may come up once the mission has let go.
        if (lastUndertaking is not null && IsComplete())
            finished.Add(lastUndertaking);
    }

    private void CountRevival()
    {
        if (undertaking is not null)
            CountTry(undertaking);
    }

    /// <summary>One that was won and is played again, as the Trials wrap round to their first level, is no try.</summary>
    private void CountTry(string what)
    {
        if (finished.Contains(what))
            return;
        int index = tries.FindIndex(entry => entry.What == what);
        if (index < 0)
            tries.Add((what, 1));
        else
            tries[index] = (what, tries[index].Tries + 1);
    }

    // The Trials' scene holds a hub of its own as well.
    private bool IsComplete() =>
        GameplayManager.instance is { IsRunning: true } hub
            && (hub.TaskCompleteFade.Active || hub.SideMission is { MissionCompletedPanel.Active: true })
        || MissionManager.missionManager is { IsRunning: true, CompletePanel.Active: true }
        || chain.System is { IsRunning: true, mission_pass_panel.Active: true };

    private string? Undertaking()
    {
        if (GameplayManager.instance is { IsRunning: true } hub)
        {
            if (hub.RunningTask is not null)
                return $"story {hub.CurrentTask}";
            if (hub.PlayerInSideMission && hub.SideMission is { } side)
                return $"side {side.Type}";
        }
        if (MissionManager.missionManager is { IsRunning: true } trials)
        {
            int level = trials.missionCount;
            return level < trials.Missions.Length && trials.Missions[level].Active ? $"trials level {level + 1}" : null;
        }
        if (Scenes.CurrentName != "Underworld")
            return null;
        // A relaunch counts the loads from nought again, and may come back to the Underworld at the count of before.
        if (chain.Loads != Scenes.LoadCount || chain.System.Alive is null)
            chain = (Scenes.LoadCount, Scenes.Find<Mission_Generic_System>());
        return chain.System is { IsRunning: true, Open: { } job } ? $"job {job.mission_name}" : null;
    }
}
