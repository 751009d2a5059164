namespace Ostrevo.Game;

/// <summary>
/// The first play of the mission chain: a page at a time, each pointing at a control which the player then uses. The
/// last page opens the first mission.
/// </summary>
public sealed class Tutorial_ingame : Component
{
    private const float FirstPageDelay = 1.3f;
    private const float PageGap = 2f;

    /// <summary>How soon a page that found play slowed or frozen by something else looks again.</summary>
    private const float BusyRetry = 1f;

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

    /// <summary>One page at a time: a later request replaces the one that is still to come.</summary>
    public void next_tutorial(float time)
    {
        Cancel(game_start_delay_panel);
        After(time, game_start_delay_panel);
    }

    /// <summary>
    /// The player has done what the page of <paramref name="id"/> asks for before the page came: it is passed over.
    /// A page or pointer on the screen is left to its own ending.
    /// </summary>
    public void pass_over(string id)
    {
        if (!tutorial_mode || tuts.FirstOrDefault(page => PageOf(page).save_key == id) is not { } page)
            return;
        var lesson = PageOf(page);
        if (!lesson.IsDone && !page.Active && !lesson.guidence_object_in_canvas.Active)
            Preferences.SetString(id, id);
    }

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
        // A page never lands on another page or pointer; under the shop, the wheel or a slow run it waits its turn.
        if (main_tutorial_panel.Active || tuts.Any(page => PageOf(page).guidence_object_in_canvas.Active))
            return;
        if (Clock.Scale < 1f)
        {
            After(BusyRetry, game_start_delay_panel);
            return;
        }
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
