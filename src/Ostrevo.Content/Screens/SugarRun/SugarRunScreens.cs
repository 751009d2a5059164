namespace Ostrevo.Content;

/// <summary>The level mode's play screen: the sugar bar, the controls, and a way back to the menu.</summary>
public sealed partial class SugarRunScreens
{
    public SugarRunScreens(Scene scene)
    {
        Hud = new Hud(scene);
        AddSugarBar();
        AddControls();
        Shifter = scene.Add("Scene shifter").Add(new SceneShifter());
        var menu = Hud.Shortcuts.ActionButton("Menu", Icons.House, Key.Escape, () =>
            Shifter.LoadSceneWithLoadingScreen("MainMenu")
        );
        menu.Node.Named("Menu");
        AddBars(scene);
        AddIntro(scene);
        AddLessons();
        AddWinPanel();
        AddPhone();
    }

    public Hud Hud { get; }

    public SceneShifter Shifter { get; }

    public Slider SugarBar { get; private set; }

    public Label SugarText { get; private set; }

    /// <summary>The bar with its icon and share.</summary>
    public Node SugarPanel { get; private set; }

    /// <summary>Which level this is, under the bar.</summary>
    public Label LevelName { get; private set; }

    public Node JumpButton { get; private set; }

    public Node SprintButton { get; private set; }

    public Button FlyButton { get; private set; }

    public Node FlyHighlighter { get; private set; }

    public Node FlyUp { get; private set; }

    public Node FlyDown { get; private set; }

    private void AddSugarBar()
    {
        var row = SugarPanel = Hud.Objective.Row(16f).Named("Sugar");
        row.Icon(Icons.Cube, 36f, SugarColour);
        var bar = row.AddChild("Track").Sized(420f, 28f);
        SugarBar = bar.Bar(SugarColour, height: 28f);
        SugarBar.Node.Filling();
        SugarText = row.HudText("0%", 32f).Named("Sugar share");
        SugarText.Node.Wide(96f);
        Hud.Objective.Chip(Icons.Flag, Palette.Accent, "", out var name).Named("Level name");
        LevelName = name;
    }

    /// <summary>The pickups' pink, which the bar shares so that one reads as the other.</summary>
    public static readonly Colour SugarColour = Colour.Hex(0xFF5FA2);

    private void AddControls()
    {
        var actions = Hud.Actions;
        actions.MoveStick(out var move);
        SprintButton = actions.TouchButton(TouchNames.Run, Icons.Run, Key.Shift).Node;
        JumpButton = actions.TouchButton(TouchNames.Jump, Icons.ArrowUp, Key.Space).Node;
        FlyButton = actions.ActionButton("Fly", Icons.Rocket, Key.F);
        FlyButton.Node.Named("Fly");
        FlyHighlighter = FlyButton
            .Node.Box(Colour.Clear, Image.Round)
            .Bordered(Palette.Accent, 6f)
            .Node.Named("Fly highlight");
        FlyHighlighter.Sized(Theme.ActionSize + 16f, Theme.ActionSize + 16f).At(Anchor.Centre);
        FlyHighlighter.Add(new Beckon { Swell = 0.12f });
        // Under the icon and the key cap.
        FlyHighlighter.MoveToIndex(0);
        FlyUp = Hud.Chances.TouchButton(TouchNames.FlyUp, Icons.ArrowUp, Key.E, "Rise").Node;
        FlyDown = Hud.Chances.TouchButton(TouchNames.FlyDown, Icons.ArrowDown, Key.Q, "Sink").Node;
        // The lessons show these one at a time.
        SprintButton.Active = JumpButton.Active = FlyButton.Node.Active = false;
        FlyHighlighter.Active = FlyUp.Active = FlyDown.Active = false;
    }
}
