namespace Ostrevo.Playtest;

// The Underworld's chain of jobs: its way in, its panels, its people and its cars.
internal sealed partial class Bot
{
    public Mission_Generic_System Chain => Scenes.Find<Mission_Generic_System>()!;

    /// <summary>Whether the guide panel is up.</summary>
    public static bool IsGuided => Scenes.Find<Mission_Guide_panel>() is not null;

    /// <summary>The node of the running mission called so.</summary>
    public Node InMission(string name) =>
        Chain.Open?.current_misssion_gameobject.FindNode(name)
        ?? throw new PlaythroughFailure($"The running mission has no {name}.");

    private bool ChainPanelUp => IsGuided || Chain.mission_pass_panel.Active;

    /// <summary>From the launch through the menu's Underworld card until the hero stands at dusk.</summary>
    public void EnterUnderworld()
    {
        PassLoader();
        AwaitMenu();
        if (MainMenuManager.Instance!.AvatarPanel.Active)
            MakeProfile(DefaultName);
        Click("Play");
        Until("the chapters are up", () => CanUse("Underworld"));
        Wait(0.5f);
        Shot("chapters");
        Click("Underworld");
        Until("the Underworld is up", () => Scenes.CurrentName == "Underworld", seconds: 40f);
        AwaitControl();
    }

    /// <summary>
    /// Each page, and then the control that it points at, and whatever else the player does after that lesson. Returns
    /// the pages that came, in turn.
    /// </summary>
    public List<string> PlayChainTutorial(Action<string>? afterLesson = null)
    {
        var tutorial = Scenes.Find<Tutorial_ingame>()!;
        var pages = new List<string>();
        while (Tutorial_ingame.tutorial_mode)
        {
            Until(
                "a page of the tutorial is up",
                () => tutorial.main_tutorial_panel.Active || !Tutorial_ingame.tutorial_mode,
                seconds: 8f
            );
            if (!Tutorial_ingame.tutorial_mode)
                break;
            Expect("the tutorial holds play", Clock.Scale == 0f);
            var page = tutorial.tuts.Single(page => page.Active);
            Expect("one page at a time, on a screen of its own", !IsGuided && tutorial.tuts.Count(p => p.Active) == 1);
            pages.Add(page.Name);
            Wait(0.3f);
            Shot($"page {pages.Count}");
            Click("Continue");
            DoTheLesson(page.Children[0].Get<next_tutorial_guide_continue_btn>().guidence_object_in_canvas);
            afterLesson?.Invoke(page.Name);
        }
        return pages;
    }

    /// <summary>Uses the control that the tutorial points at, or answers its button when it points at none.</summary>
    private void DoTheLesson(Node pointer)
    {
        Frame();
        var shop = Scenes.Find<UI_Manager>()!;
        if (Player.run_joystick_guide is { ActiveInScene: true } run)
        {
            Shot("run lesson");
            Hold(Key.W);
            Hold(Key.Shift);
            Until("the run lesson is done", () => !run.ActiveInScene);
            Wait(0.5f);
            ReleaseAll();
        }
        else if (Player.overview_joystick_guide is { ActiveInScene: true } action)
        {
            Hold(Key.MouseLeft);
            Until("the punch lesson is done", () => !action.ActiveInScene);
            Release(Key.MouseLeft);
            Frame();
        }
        else if (shop.market_button_guidence is { ActiveInScene: true } button)
        {
            Shot("shop lesson");
            VisitShop();
            Expect("the shop puts its pointer away", !button.ActiveInScene);
        }
        else if (pointer.Name == "TutorialGuns")
        {
            Hold(Key.Tab);
            Until("the wheel is open", () => Scenes.Find<WeaponsWheelManager>()!.Select.ActiveInScene);
            Until("the wheel lesson is done", () => !pointer.ActiveInScene);
            Wait(0.3f);
            Shot("wheel lesson");
            Release(Key.Tab);
        }
        else
            Click("Got it");
    }

    /// <summary>Opens the shop with its key, and leaves it.</summary>
    public void VisitShop()
    {
        var shop = Scenes.Find<UI_Manager>()!;
        Tap(Key.M);
        Until("the shop is open", () => shop.market_ui!.ActiveInScene);
        Click("Leave");
        Until("the shop is closed", () => !shop.market_ui!.ActiveInScene);
    }

    /// <summary>Reads the guide or the pass panel, and closes it.</summary>
    public void CloseChainPanels()
    {
        while (ChainPanelUp)
        {
            Frame();
            if (IsGuided)
                Shot("guide");
            Click("Continue");
            Frame();
        }
    }

    /// <summary>Walks, or runs, to a place, closing whatever the chain shows on the way.</summary>
    public void GoTo(Vector3 place, float within = 1f, Func<bool>? until = null)
    {
        for (int leg = 0; leg < 30 && until?.Invoke() != true && DistanceTo(place) > within; leg++)
        {
            CloseChainPanels();
            WalkTo(place, within, sprint: true, until: () => ChainPanelUp || until?.Invoke() == true);
        }
        CloseChainPanels();
    }

    /// <summary>Walks up to somebody, and goes through the conversation a line at a time.</summary>
    public void TalkTo(Node contact)
    {
        var talk = contact.FindBelow<Generic_Dialogues>()!;
        GoTo(talk.Node.PointToWorld(Vector3.Forward * 1.6f), within: 0.5f, until: () => talk.IsTalking);
        Until("the conversation has begun", () => talk.IsTalking, seconds: 5f);
        Until(
            "the conversation is over",
            () => !talk.IsTalking,
            seconds: 60f,
            () =>
            {
                if (!CanUse("Next"))
                    return;
                Shot($"talk with {contact.Name}");
                Click("Next");
            }
        );
        Expect("play is free again", !Pause_functionality.pause);
    }

    /// <summary>Waits for the pass panel, and closes it.</summary>
    public void AwaitPass(string mission)
    {
        Until($"{mission} is passed", () => Chain.mission_pass_panel.Active, seconds: 20f, CloseGuide);
        Shot($"passed {mission}");
        CloseChainPanels();
    }

    private void CloseGuide()
    {
        if (IsGuided)
            Click("Continue");
    }

    /// <summary>The people of a part of the mission, alive and switched on.</summary>
    public IEnumerable<Generic_Health_System> FoesIn(Node part) =>
        part.Subtree()
            .Select(node => node.Find<Generic_Health_System>())
            .OfType<Generic_Health_System>()
            .Where(person => person.Node.ActiveInScene && !person.IsDead);
}
