/*
 * Builds these screens under Hud.Panels and binds their buttons to UI_Manager and Hub. AddPause
 * creates the UI_Manager first, because the panels bind their actions to it, then fills its fields
 * with the finished panels. The settings are made in two steps: AddSettings names its nodes, and
 * BindSettings finds them again by those names. AddWinReward extends the existing panel for a
 * completed task, so Hub.TaskCompleteFade and the balance label must be in place before AddPause
 * runs.
 */
namespace Ostrevo.Content;

// The pause screen, its settings and the panels that refuse an offer.
public sealed partial class PlayRig
{
    /// <summary>
    /// Used by the scaling and the fade alike, so that both end together.
    /// </summary>
    private const float OpeningSeconds = 0.3f;

    // The keys of play, in the order in which a new player needs them.
    private static readonly (string Keys, string Does)[] KeyList =
    [
        ("W A S D", "Move, drive, fly"),
        ("Mouse", "Look"),
        ("Left button", "Hold to fight, aim, fire"),
        ("Shift", "Run; nitro"),
        ("Space", "Jump; handbrake; climb"),
        ("C", "Crouch; dive; sink"),
        ("Q", "The Flash run"),
        ("E", "Get in or out"),
        ("F", "Kick a car"),
        ("G  B", "Throw, blast"),
        ("Tab", "Weapon wheel (hold)"),
        ("1 to 5", "Powers"),
        ("H  J", "Drink, jetpack off"),
        ("R", "Radio"),
        ("T", "Phone"),
        ("M  N", "Shop, quick buy"),
        ("Enter", "Accept, answer"),
        ("Esc", "Back, pause"),
        ("Alt", "Free the pointer"),
        ("F11", "Full screen"),
    ];

    /// <summary>
    /// The position in this list is the quality level: it is compared with Display.Quality and
    /// forms the node's name, such as "Quality 2" for Medium. The actions in BindSettings must keep
    /// the same order.
    /// </summary>
    private static readonly string[] QualityNames = ["Best", "High", "Medium", "Low"];

    public UI_Manager Screens { get; private set; }

    private void AddPause()
    {
        Screens = Scene.Add("UI manager").Add(new UI_Manager());
        // The out argument writes the opening tweens straight into the field of UI_Manager while
        // the panel is returned.
        Screens.pausepanel = AddPauseScreen(Screens, out Screens.MenudGlidrAnimations);
        Screens.settings_panel = AddSettings(Screens);
        // This three-argument Notice is the dialog with an OK button, with the title first. The
        // two-argument one, which takes the icon first, makes a passing notice.
        Screens.NoInternet = Notice("No internet", Icons.Wifi, "Connect to the internet to watch a video.");
        Screens.NotEnoughMoney = Notice("Not enough money", Icons.Money, "Earn more in the city, or watch a video.");
        Screens.NotEnough10k = Notice("Not enough money", Icons.Coins, "That takes more money than you have.");
        Hud.Shortcuts.ActionButton("Pause", Icons.Pause, Key.Escape, Screens.pause_panel).Node.Named("Pause");

        AddWinReward();
    }

    // The bonus of a win, between the pay and the new balance. The money chip shows that balance too.
    private void AddWinReward()
    {
        var panel = Hub.TaskCompleteFade.FindNode("Panel")!;
        var before = panel.Row(4f).Named("Before");
        before.Text("With the pay  ", 28f).Tinted(Theme.Muted);
        var previous = before.Text("$0", 32f, Fonts.Bold).Tinted(Palette.Money);
        var bonus = panel.Row(4f).Named("Win bonus");
        bonus.Text("Win bonus  ", 28f).Tinted(Theme.Muted);
        bonus.Text($"+${WinReward.Reward}", 32f, Fonts.Bold).Tinted(Palette.Money);
        var total = Hub.TotalText.Node.Parent!;
        // Both rows were appended after the total and are now moved ahead of it. With pay at 1,
        // total at 2, before at 3 and bonus at 4, the first move puts before at 2 and total at 3;
        // the second puts bonus at 3 and total at 4. The index is looked up again because the
        // first move shifts the total.
        before.MoveToIndex(IndexOf(total));
        bonus.MoveToIndex(IndexOf(total));
        panel.Add(new WinReward { PreviousCash = previous, Coins = Player.total_score_gameplay });

        // Gives -1 for a row that is not a direct child of the panel, so the total's row must be
        // one.
        int IndexOf(Node row) => panel.Children.ToList().IndexOf(row);
    }

    private Node AddPauseScreen(UI_Manager screens, out TweenPlayer[] opening)
    {
        var overlay = Hud.Panels.Overlay("Pause screen").With(new FreezingPanel());
        var panel = overlay.Panel("Panel", 1400f);
        // The panel starts at 0.94 of its size and nearly clear; the two tweens below bring scale
        // and opacity to 1.
        panel.LocalScale = new Vector3(0.94f);
        var face = panel.Get<Widget>();
        face.Opacity = 0.05f;
        // The tweens start when the panel is enabled and run in real time, so they do not depend
        // on the game's clock.
        opening =
        [
            panel.Add(new TweenPlayer { Make = ScaleIn, PlayOnEnable = true }),
            panel.Add(
                new TweenPlayer
                {
                    Make = node =>
                        node.TweenNumber(() => face.Opacity, now => face.Opacity = now, 1f, OpeningSeconds)
                            .InRealTime(),
                    PlayOnEnable = true,
                }
            ),
        ];
        var top = panel.Row(Theme.Gap).Named("Top");
        top.Title("Paused");
        top.Chip(Icons.Money, Palette.Money, "$0", out var balance).With(new UpdateCoins { totalScore = balance });

        var columns = panel.Row(48f, Anchor.Top);
        var choices = columns.Column(Theme.Gap, Anchor.Top).Wide(360f).Named("Choices");
        // Restart and Home share the same screen action and differ only in the Hub action added
        // with Does.
        Choice(choices.PrimaryButton("Resume", screens.AnimationSBack, Key.Escape));
        Choice(choices.SecondaryButton("Settings", screens.settings, Key.S));
        Choice(choices.SecondaryButton("Restart", screens.restart).Does(Hub.RestartTask));
        Choice(choices.SecondaryButton("Home", screens.restart).Does(Hub.Home));

        var keys = columns.Column(8f, Anchor.Top).Wide(880f);
        keys.Heading("Keys");
        // Two rows of 428 and a gap of 8 take 864 of the column's 880. The 20 entries make ten
        // lines, and widening a row past 436 would overfill the column.
        var grid = keys.Grid(2, 8f);
        foreach (var (caps, does) in KeyList)
        {
            var row = grid.Row(12f, Anchor.Left).Wide(428f).Tall(40f);
            row.KeyCap(caps);
            row.Text(does, 24f).Tinted(Theme.Muted);
        }
        return overlay;

        static Tween ScaleIn(Node node) => node.TweenScale(1f, OpeningSeconds).Eased(Ease.CubicOut).InRealTime();

        static void Choice(Button button) => button.Node.FullWidth();
    }

    /// <summary>
    /// The names given here are what BindSettings searches for: "Sound", "Music", "Slider" and
    /// "Quality 0" to "Quality 3". Renaming one without the other breaks the binding.
    /// </summary>
    private Node AddSettings(UI_Manager screens)
    {
        var dialog = Hud.Panels.Dialog("Settings", out var body, Icons.Gear, 880f).Named("Settings");
        Setting(body, "Sound", Icons.Volume);
        Setting(body, "Music", Icons.Music);
        body.Heading("Quality");
        body.Caption("Lower levels draw less, for a smoother game on a slow computer.").FullWidth();
        var levels = body.Row(Theme.Gap).Named("Quality");
        foreach (var (level, name) in QualityNames.Index())
        {
            var button = levels.SecondaryButton(name).Named($"Quality {level}");
            var tick = button.Node.Icon(Icons.Check, 24f, Palette.Accent);
            tick.Node.MoveToIndex(0);
            // The watcher sits on the button, not on the tick that it shows and hides. It compares
            // the level anew, so the tick follows a change of quality made elsewhere.
            button.Node.Add(new ShowWhile { Target = tick.Node, Holds = () => Display.Quality == level });
        }
        body.PrimaryButton("Done", screens.settingsoff, Key.Escape).Named("Done").OtherKey = Key.Enter;
        BindSettings(dialog, screens);
        return dialog;

        static void Setting(Node body, string name, string icon)
        {
            var row = body.Row(Theme.Gap).FullWidth().Named(name);
            row.Icon(icon, 32f, Palette.Accent);
            row.Text(name, 28f, Fonts.Bold).Wide(120f);
            row.Slider("Slider").Wide(520f);
        }
    }

    /// <summary>
    /// Runs after all the rows exist, since a name that is not found fails at once.
    /// </summary>
    private static void BindSettings(Node settings, UI_Manager screens)
    {
        Bind("Sound", PlaySettings.Sound, screens.SetSound);
        Bind("Music", PlaySettings.Music, screens.SetMusic);
        // Matched to the buttons by position: Great_Quality goes to "Quality 0", shown as Best,
        // and VeryLow_Quality to "Quality 3", shown as Low. An entry beyond the fourth would find
        // no button.
        Action[] levels = [screens.Great_Quality, screens.Normal_Quality, screens.Low_Quality, screens.VeryLow_Quality];
        foreach (var (level, choose) in levels.Index())
            settings.FindNode($"Quality {level}")!.Get<Button>().Does(choose);

        void Bind(string name, float value, Action<float> changed)
        {
            var slider = settings.FindNode(name)!.FindNode("Slider")!.Get<Slider>();
            // The value is set before the handler is attached, so showing the stored setting does
            // not call SetSound or SetMusic.
            slider.Value = value;
            slider.OnChanged = changed;
        }
    }

    private Node Notice(string title, string icon, string text)
    {
        var dialog = Hud.Panels.Dialog(title, out var body, icon, 800f);
        body.Body(text);
        // Closing only makes the dialog inactive, so the same node can be shown again. Enter and
        // Escape both do it.
        body.PrimaryButton("OK", () => dialog.Active = false, Key.Enter).OtherKey = Key.Escape;
        return dialog;
    }
}
