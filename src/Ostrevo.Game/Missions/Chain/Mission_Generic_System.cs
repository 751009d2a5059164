namespace Ostrevo.Game;

/// <summary>The chain of missions that the scene's triggers and deaths drive, with a file per mission.</summary>
public sealed partial class Mission_Generic_System : Component
{
    private const string DefaultPassMessage = "Congratulations \n Mission Passed \n";

    public Missions[] missions;
    public Node mission_pass_panel;
    public Label mission_pass_things_text;

    /// <summary>Empty for the usual words. A special message serves one completion.</summary>
    public string mission_passed_message = "";

    public int getting_score { get; private set; }

    public bool loaded { get; private set; }

    /// <summary>The mission that the next completion clears, if any is left.</summary>
    public Missions? Open => Array.Find(missions, mission => !mission.mission_cleared);

    public void Load(string mission_name)
    {
        var saved = serialized_data.Load(mission_name);
        loaded = saved is not null;
        if (saved is not { mission_clear_data: true })
            return;
        foreach (var mission in missions.Where(mission => mission.mission_name == mission_name))
        {
            mission.current_misssion_gameobject.Active = false;
            mission.mission_cleared = true;
            mission.Next_misssion_gameobject?.Active = true;
        }
    }

    public static void Save_ALL(string mission_name, bool cleared) => new serialized_data(cleared).Save(mission_name);

    public void Mission_Complete()
    {
        if (Open is not { } mission)
            return;
        mission.mission_cleared = true;
        Save_ALL(mission.mission_name, true);
        Wallet.Add(mission.mission_clear_reward);
        getting_score = Wallet.Balance;
        Player_Tps_Controller.tps_controller?.show_score_or_money();

        string message = mission_passed_message.Length > 0 ? mission_passed_message : DefaultPassMessage;
        mission_passed_message = "";
        mission_pass_things_text.Text = $"{message}{mission.mission_clear_reward} $";
        mission_pass_panel.Active = true;

        mission.current_misssion_gameobject.Active = false;
        mission.Next_misssion_gameobject?.Active = true;

        // The next mission would otherwise open with nothing to show the way to it.
        PointAt(Open?.current_misssion_gameobject.ActiveInScene == true ? Open.Start : null);
    }

    /// <summary>After the tutorial, a launch opens the first mission that is left and points the way to it.</summary>
    public void OpenFirstUncleared()
    {
        if (Open is not { } mission)
            return;
        mission.current_misssion_gameobject.Active = true;
        PointAt(mission.Start);
    }

    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        foreach (var mission in missions)
        {
            Load(mission.mission_name);
            if (!loaded)
                Save_ALL(mission.mission_name, mission.mission_cleared);
        }
    }
}
