namespace Ostrevo.Game;

/// <summary>
/// Runs a scene's levels one after another. Exactly one level is shown, and "MissionN" remembers which; after the last
/// the count wraps to the first and the loading screen takes the player away.
/// </summary>
public sealed partial class MissionManager : Component
{
    /// <summary>The levels in order, one root each.</summary>
    public Node[] Missions = [];
    public Node? CompletePanel;
    public Node? Controls;
    public Node? Camera;
    public Node? LevelNumber;
    public Label? missionText;
    public Node? Env;

    /// <summary>The combo offered at the start of every level but the first and the money run.</summary>
    public Node? abilityScroller;
    public Node? Loading;
    public CameraEffects? cameraEffects;
    public Node? NoInternet;
    public Node? RewardAdLoad;

    /// <summary>The level without the ability choice.</summary>
    public const int MoneyRunLevel = 5;

    public static MissionManager? missionManager
    {
        get => field.Alive;
        private set;
    }

    public int missionCount { get; private set; }

    /// <summary>What an extra-time grant restarts the countdown with.</summary>
    public int AddTime { get; private set; }

    /// <summary>The stored level, or the first when the store holds one out of range.</summary>
    public int StoredLevel
    {
        get
        {
            int stored = Preferences.GetInt(PreferenceKeys.MissionN);
            return stored >= 0 && stored < Missions.Length ? stored : 0;
        }
    }

    protected override void OnCreate()
    {
        missionManager = this;
        Env?.Active = true;
    }

    protected override void OnStart()
    {
        PlaySpeed.Set(1f);
        missionCount = StoredLevel;
        if (missionCount > 0 && missionCount != MoneyRunLevel)
            abilityScroller?.Active = true;
        Player_Tps_Controller.run_player = false;
        for (int i = 0; i < Missions.Length; i++)
            Missions[i].Active = i == missionCount;
        UpdateMissionText();
        if (missionCount != 0)
            Player_Tps_Controller.tps_controller?.fly_off();
    }

    public void NextMission()
    {
        missionCount = StoredLevel;
        if (Missions.Length == 0 || !Missions[missionCount].Active)
            return;
        Cancel(TimeFreeze);
        Pause_functionality.pause = false;
        if (missionCount >= Missions.Length - 1)
        {
            Preferences.SetInt(PreferenceKeys.MissionN, 0);
            Preferences.Flush();
            Loading?.Active = true;
            return;
        }
        Missions[missionCount].Active = false;
        missionCount++;
        Preferences.SetInt(PreferenceKeys.MissionN, missionCount);
        Preferences.Flush();
        Missions[missionCount].Active = true;
        CompletePanel?.Active = false;
        Controls?.Active = false;
        Camera?.Active = false;
        UpdateMissionText();
        if (!Runtime.Host.NetworkReachable)
            NoInternet?.Active = true;
    }

    public void UpdateMissionText()
    {
        missionText?.Text = $"Level No. {missionCount + 1}";
        LevelNumber?.Active = true;
    }
}
