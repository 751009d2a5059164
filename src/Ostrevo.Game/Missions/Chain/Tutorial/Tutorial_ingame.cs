namespace Ostrevo.Game;

/// <summary>
/// The first play of the mission chain: a page at a time, each pointing at a control which the player then uses. The
/// last page opens the first mission.
/// </summary>
public sealed class Tutorial_ingame : Component
{
    private const float FirstPageDelay = 1.3f;
    private const float PageGap = 2f;

    public Node main_tutorial_panel;
    public Node[] tuts;
    public Mission_Generic_System missions_system;
    public Node first_misssion;
    public Node Next_Destination;

    public static Tutorial_ingame? tutorial_ingame_script
    {
        get => field?.Alive;
        private set;
    }

    /// <summary>While the tutorial runs. It ends with its scene.</summary>
    public static bool tutorial_mode { get; private set; }

    private static bool IsOver => Preferences.GetString(PreferenceKeys.TutorialIngame).Length > 0;

    private static next_tutorial_guide_continue_btn PageOf(Node page) =>
        page.Children[0].Get<next_tutorial_guide_continue_btn>();

    public void next_tutorial(float time) => After(time, game_start_delay_panel);

    public void continue_btn(string id)
    {
        Preferences.SetString(id, id);
        if (tuts.FirstOrDefault(page => page.Active) is { } shown)
            PageOf(shown).guidence_object_in_canvas.Active = true;
        main_tutorial_panel.Active = false;
        tuts.Switch(false);
    }

    public void continue_simple(string id)
    {
        PlaySpeed.Set(1f);
        Preferences.SetString(id, id);
        bool last = tuts.Any(page =>
            PageOf(page).guidence_object_in_canvas is { Active: true, Name: next_tutorial_guide_continue_btn.Complete }
        );
        foreach (var page in tuts)
            PageOf(page).guidence_object_in_canvas.Active = false;
        if (last)
        {
            Finish();
            return;
        }
        main_tutorial_panel.Active = false;
        tuts.Switch(false);
        if (!IsOver)
            next_tutorial(PageGap);
    }

    protected override void OnCreate() => tutorial_ingame_script ??= this;

    protected override void OnStart()
    {
        tutorial_mode = !IsOver;
        if (tutorial_mode)
            After(FirstPageDelay, game_start_delay_panel);
        else
        {
            Node.Active = false;
            missions_system.OpenFirstUncleared();
        }
    }

    protected override void OnDestroy() => tutorial_mode = false;

    private void game_start_delay_panel()
    {
        // With no page left to show, the tutorial ends rather than freeze play on an empty panel.
        if (tuts.FirstOrDefault(page => !PageOf(page).IsDone) is not { } page)
        {
            Finish();
            return;
        }
        page.Active = true;
        main_tutorial_panel.Active = true;
        PlaySpeed.Set(0f);
    }

    private void Finish()
    {
        // A page that a control's use asked for would end the tutorial again, and point the marker back at the start.
        Cancel(game_start_delay_panel);
        Preferences.SetString(PreferenceKeys.TutorialIngame, "1");
        tutorial_mode = false;
        main_tutorial_panel.Active = false;
        tuts.Switch(false);
        PlaySpeed.Set(1f);
        missions_system.PointAt(Next_Destination);
        Node.Active = false;
        first_misssion.Active = true;
    }
}
