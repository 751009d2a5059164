/*
 * Builds the main menu round one MainMenuManager: the side panels, the loading screens, the top
 * bar, the first-start steps and the notices. Add is the way in; it calls the builders, which
 * store on the manager the controls that it needs later. A panel's builder returns the outer,
 * hidden node made by Side, and these nodes become Panels, where they are found by MenuPanel
 * number. Most buttons call the manager, but the mode cards wake a loading panel directly.
 */
namespace Ostrevo.Content;

/// <summary>The menu's panels, on the right of the screen so that the hero stays in view.</summary>
public static partial class MenuScreens
{
    private const float PanelWidth = 720f;
    private const float Margin = 64f;

    // Under the small banners in the top corners.
    private const float BelowBanners = Banners.Inset * 2f + 80f;

    // The player's name and picture in the top left corner.
    private const float ProfileHeight = 72f;

    // Under the coins in the top right corner, which are as tall as this.
    private const float BelowCoins = BelowBanners + 56f + 16f;

    /// <summary>
    /// The order matters: the loading panels for the modes exist before the cards that wake them,
    /// Panels is filled before AddTopBar reads it, and the manager joins the scene once its panels
    /// are in place.
    /// </summary>
    public static MainMenuManager Add(Scene scene, Node hero, SoundSource music)
    {
        var screen = scene.Screen("Menu", ScreenOrder.Menus);
        var menu = new MainMenuManager
        {
            MainMenuGangster = hero,
            Audios = [music],
            SelectedImage = Palette.Accent,
            UnSelectedImage = Theme.Raised,
            StoreHost = ServiceSettings.StoreHost,
        };
        var underworld = LoadingScreen.Add(
            scene.Add("Underworld loading"),
            MainMenuScene.UnderworldIndex,
            "The Underworld",
            DuskTip
        );
        var trials = LoadingScreen.Add(scene.Add("Trials loading"), MainMenuScene.TrialsIndex, "The Trials", TrialsTip);
        // The order must match MenuPanel, whose numbers are used to pick from this list.
        // DailyRewards also has a side effect: it sets menu.DailyRewardsManager, which is needed
        // further down.
        menu.Panels =
        [
            Main(screen, menu),
            Chapters(
                screen,
                menu,
                underworld.With(true).Node,
                trials.With(true).Node,
                Workshop(scene),
                SugarRun(scene)
            ),
            MissionList(screen, menu),
            Settings(screen, menu),
            LoadingScreen.Add(scene.Add("Loading"), MainMenuScene.CityIndex, "The City", Tip).With(true).Node,
            DailyRewards(screen, menu),
            CarShop(screen, menu),
        ];
        AddTopBar(screen, menu);
        AddProfile(screen, menu);
        // Above the loading panel, which asks for the break.
        menu.AdBreakPanel = scene
            .Screen("Ad break", ScreenOrder.Alerts)
            .Dialog("Ad break", out var body, Icons.Tv, width: 560f);
        body.Body("Back in a moment.");
        scene.Add("Main menu").Add(menu);

        // Not on its panel, which is hidden when the menu loads: the menu asks it at once whether a card is due.
        scene.Add("Daily reward manager").Add(menu.DailyRewardsManager);
        return menu;
    }

    /// <summary>The workshop's own loading panel, which its card opens.</summary>
    private static Node Workshop(Scene scene) =>
        LoadingScreen
            .Add(scene.Add("Workshop loading"), WorkshopScene.Index, "The Workshop", WorkshopTip)
            .With(true)
            .Node;

    private const string WorkshopTip = "Tip: in the workshop, Space stops the marker and charges the battery.";

    /// <summary>The level mode's own loading panel, which its card opens.</summary>
    private static Node SugarRun(Scene scene) =>
        LoadingScreen
            .Add(scene.Add("Sugar run loading"), SugarRunScene.Index, "Sugar Run", SugarRunTip)
            .With(true)
            .Node;

    private const string SugarRunTip = "Tip: in Sugar Run, F takes off, E rises and Q sinks.";

    private const string Tip = "Tip: Shift runs, and Q sets off the Flash run.";
    private const string TrialsTip = "Tip: each level teaches one thing. The level card says what.";
    private const string DuskTip = "Tip: follow the flag. The distance to the next job is under it.";

    /// <summary>
    /// Sets MainMenu and returns the same load, so that making a panel, marking it and taking its
    /// Node fit in one expression. The With that adds components to a node is a different method.
    /// </summary>
    private static SceneLoad With(this SceneLoad load, bool fromMenu)
    {
        load.MainMenu = fromMenu;
        return load;
    }

    /// <summary>
    /// The coin counter hangs on the screen, so it doesn't depend on which panel is up, while the
    /// profile is a child of the main panel and comes and goes with it. Panels must be filled
    /// before this runs.
    /// </summary>
    private static void AddTopBar(Node screen, MainMenuManager menu)
    {
        var money = screen.Chip(Icons.Coins, Palette.Money, "0", out var balance);
        money.At(Anchor.TopRight, -Margin, BelowBanners);
        menu.TotalCoins = [balance];

        // The name and face show on the main panel alone, and not while they are being chosen.
        var profile = menu.Panels[(int)MenuPanel.Main]
            .Box(Theme.Glass, Image.Round)
            .Bordered(Theme.Hairline)
            .Node.Named("Profile");
        profile.Hugging().Tall(ProfileHeight).AsRow(16f, new Vector2(8f, 0f)).At(Anchor.TopLeft, Margin, BelowBanners);
        var pictures = profile.Group("Pictures").Sized(56f, 56f);
        // Place 0 is an empty picture, so the faces count from 1 as they do in AvatarScreen: Robot
        // is at 1 and Pilot at 6.
        menu.ProfileImages =
        [
            pictures.Group("No picture"),
            .. Avatars.All.Select(avatar => avatar.Picture(pictures, 56f)),
        ];
        menu.ProfileText = profile.Text("", 28f, Fonts.Bold);
        // An empty node that keeps the name clear of the round end: the gap of 16, its own 12 and
        // the padding of 8 make 36.
        profile.Group("End").Sized(12f, 8f);
    }

    private static Node Main(Node screen, MainMenuManager menu)
    {
        var panel = Side(screen, "Main panel");
        TitleCard.Logo(panel, 96f);
        panel.Caption("A harbour city, a gang, and one robot who works for a mechanic.").FullWidth();
        panel.PrimaryButton($"{Icons.Play}  Play", menu.OpenCharacterPanel, Key.Enter).Node.FullWidth();
        panel.SecondaryButton($"{Icons.Car}  Garage", menu.OpenCarSelection, Key.G).Node.FullWidth();
        panel.SecondaryButton($"{Icons.Gear}  Settings", menu.OpenSettingPanel, Key.S).Node.FullWidth();
        panel.SecondaryButton($"{Icons.Gift}  Daily rewards", menu.OpenDailyReward, Key.D).Node.FullWidth();
        var links = panel.Row();
        links.SecondaryButton($"{Icons.Store}  More games", menu.MoreGames);
        links.SecondaryButton($"{Icons.Star}  Rate us", menu.RateUs);
        // Main is the first panel built, so this call makes the Notices column, and the rewards
        // and the showroom then add to it.
        menu.LinkFailedNotice = Notice(screen, Icons.Info, "Couldn't open the page");
        return panel.Parent!;
    }

    /// <summary>
    /// The four nodes are hidden loading panels, and a mode card starts its scene by setting one
    /// active. The larger cards go through the menu with a chapter number: 0 for the story, 1 for
    /// Free City and 2 for the missions.
    /// </summary>
    private static Node Chapters(
        Node screen,
        MainMenuManager menu,
        Node underworld,
        Node trials,
        Node workshop,
        Node sugarRun
    )
    {
        var panel = Side(screen, "Chapters");
        panel.Heading("Choose a chapter");
        Chapter(panel, "Story", Icons.Book, "Pick up where you left off.", () => menu.SelectChapter(0), Key.Digit1);
        // Free City has two cards, this one and the locked one below it. Both are handed to the
        // menu, which is left to choose between them.
        menu.PlayChapter = Chapter(
            panel,
            "Free City",
            Icons.City,
            "Roam the island as you please.",
            () => menu.SelectChapter(1),
            Key.Digit2
        ).Node;
        // Made by ChapterCard alone, so it is no button: it has no action and no key.
        menu.LockedChapter = ChapterCard(panel, "Free City locked");
        menu.LockedChapter.Badge(Icons.Lock, Theme.Muted, 56f);
        var locked = menu.LockedChapter.Column(4f, Anchor.Left);
        locked.Text("Free City", 32f, Fonts.Bold).Tinted(Theme.Muted);
        locked.Caption("Opens when you reach the tenth mission.");
        Chapter(
            panel,
            "Missions",
            Icons.List,
            "Play any mission that you have reached.",
            () => OpenMissions(menu),
            Key.Digit3
        );
        var modes = panel.Grid(2, 16f);
        Mode(modes, "Underworld", Icons.Skull, () => underworld.Active = true, Key.Digit4);
        Mode(modes, "Trials", Icons.Fist, () => trials.Active = true, Key.Digit5);
        Mode(modes, "Workshop", Icons.Robot, () => workshop.Active = true, Key.Digit6);
        Mode(modes, "Sugar Run", Icons.Cube, () => sugarRun.Active = true, Key.Digit7);
        Back(panel, () => menu.OpenMainMenuPanel(false));
        return panel.Parent!;
    }

    /// <summary>
    /// The chapter is chosen and the locks are checked before the panel appears, so that the list
    /// is up to date when it is first seen.
    /// </summary>
    private static void OpenMissions(MainMenuManager menu)
    {
        menu.SelectChapter(2);
        menu.CheckUnlockLevel();
        menu.EnablePanel((int)MenuPanel.Missions);
    }

    /// <summary>
    /// The key is passed on twice, to the button that answers to it and to the cap that shows it.
    /// The name is title, node name and funnel step in one, so new wording also changes what is
    /// reported.
    /// </summary>
    private static Button Chapter(Node parent, string name, string icon, string note, Action choose, Key key)
    {
        var card = ChapterCard(parent, name);
        card.Badge(icon, Palette.Accent, 56f);
        var words = card.Column(4f, Anchor.Left);
        words.Text(name, 32f, Fonts.Bold);
        words.Caption(note);
        card.Spacer();
        card.KeyCap(key);
        return Reported(card.AsButton(choose, key), name);
    }

    /// <summary>A smaller card for each of the other ways to play, two to a row; its loading panel tells the rest.</summary>
    private static Button Mode(Node grid, string name, string icon, Action choose, Key key)
    {
        var card = ChapterCard(grid, name).AsRow(12f, new Vector2(16f, 12f), Anchor.Left);
        card.Badge(icon, Palette.Accent, 48f);
        card.Text(name, 28f, Fonts.Bold);
        card.Spacer();
        card.KeyCap(key);
        return Reported(card.AsButton(choose, key), name);
    }

    /// <summary>Reports the first choice of each card to the funnel, as the missions report theirs.</summary>
    private static Button Reported(Button card, string name)
    {
        var funnel = card.Node.Add(
            new FunnelEvent
            {
                progression_1 = "Menu",
                progression_2 = name,
                progression_3 = "Open",
            }
        );
        return card.Does(funnel.TrackFunnelEvent);
    }

    /// <summary>
    /// Gives a card its look and layout but no button, so that the locked card can use it too.
    /// </summary>
    private static Node ChapterCard(Node parent, string name) =>
        parent
            .Box(Theme.Raised, Theme.Radius)
            .Lit()
            .Node.Named(name)
            .Hugging()
            .FullWidth()
            .AsRow(16f, new Vector2(24f, 16f), Anchor.Left);

    /// <summary>
    /// Buttons and locks are gathered in the order of StoryTitles.InOrder, so one level number
    /// finds a mission's title, button and lock. Two cells of 380 and a gap of 16 take 776 of the
    /// panel's 880.
    /// </summary>
    private static Node MissionList(Node screen, MainMenuManager menu)
    {
        var panel = Side(screen, "Mission list", 880f);
        panel.Heading("Missions");
        var grid = panel.Grid(2, 16f).FullWidth();
        var locks = new List<Node>();
        var buttons = new List<Button>();
        for (int level = 0; level < StoryTitles.InOrder.Length; level++)
        {
            // Each button needs its own copy; with level itself, all of them would select the
            // number after the last mission. Levels count from 0, while the label shows one more.
            int chosen = level;
            var cell = grid.Box(Theme.Raised, Theme.Radius).Lit().Node.Named($"Mission {level + 1}");
            cell.Sized(380f, 72f).AsRow(12f, new Vector2(20f, 0f), Anchor.Left);
            cell.Text($"{level + 1}", 32f, Fonts.Bold).Tinted(Palette.Accent);
            cell.Text(StoryTitles.InOrder[level], 26f);
            cell.Spacer();
            var lockBox = cell.Icon(Icons.Lock, 26f, Theme.Muted).Node.Named("Lock");
            buttons.Add(cell.AsButton(() => menu.SelectLevel(chosen)));
            locks.Add(lockBox);
        }
        (menu.LockedLevels, menu.LevelButtons) = ([.. locks], [.. buttons]);
        Back(panel, menu.OpenCharacterPanel);
        return panel.Parent!;
    }

    private static Node Settings(Node screen, MainMenuManager menu)
    {
        var panel = Side(screen, "Settings");
        panel.Heading("Settings");
        panel.Body($"{Icons.Volume}  Volume");
        // The new value is dropped because SaveSound takes no argument; the menu holds the slider
        // itself and can read it there.
        menu.SoundSlider = panel.Slider("Volume", _ => menu.SaveSound());
        panel.Body($"{Icons.GaugeHigh}  Quality of the menu's pictures");
        var qualities = panel.Row(16f).FullWidth();
        // Returns the button's Image so that the menu can recolour it. The buttons start in
        // Theme.Raised, which Add also sets as UnSelectedImage, so none looks chosen yet.
        Image Quality(string name, int index)
        {
            var button = qualities.TextButton(name, Theme.Raised, Palette.Text, () => menu.SetQuality(index), Key.None);
            return button.Node.Get<Image>();
        }
        menu.LowQuality = Quality("Low", 0);
        menu.MediumQuality = Quality("Medium", 1);
        menu.HighQuality = Quality("High", 2);
        Back(panel, () => menu.OpenMainMenuPanel(false));
        return panel.Parent!;
    }

    /// <summary>A panel at the right edge, clear of the banners. Returns its column; its parent is what is shown.</summary>
    /// <summary>
    /// A notice in a column over the scene beside the widest panel and under the profile, which it never covers, and
    /// under any notice that is up already.
    /// </summary>
    private static Node Notice(Node screen, string icon, string text)
    {
        // The first call makes the column and later ones find it by name. It is moved left by (880
        // + 64) / 2 = 472, which on a screen 1920 wide puts its middle at 488, halfway across the
        // 976 that the widest panel leaves free.
        var column = screen.FindNode("Notices")
            ?? screen
                .AddChild("Notices")
                .Hugging()
                .AsColumn(8f)
                .At(Anchor.Top, -(RewardsWidth + Margin) / 2f, BelowBanners + ProfileHeight + 24f);
        var toast = column.Toast(icon, text, out _);
        toast.Get<Widget>().Floats = false;
        return toast;
    }

    /// <summary>
    /// The holder is hidden but the panel inside it is not, so waking the holder is enough to bring
    /// the panel up. Builders fill the panel that they get from here and return panel.Parent as the
    /// node to show or hide.
    /// </summary>
    private static Node Side(Node screen, string name, float width = PanelWidth)
    {
        var holder = screen.Group(name).Hidden();
        Theme.Below(holder, BelowCoins);
        var panel = holder
            .Panel("Panel", width)
            .At(Anchor.Right, -Margin, 24f)
            .With(new Entrance { FromOffset = new Vector2(48f, 0f) });
        return panel;
    }

    /// <summary>
    /// The caller passes the way back because it differs: the mission list uses OpenCharacterPanel,
    /// while the chapters, the settings and the showroom use OpenMainMenuPanel.
    /// </summary>
    private static void Back(Node panel, Action back) =>
        panel.SecondaryButton($"{Icons.Back}  Back", back, Key.Escape).Node.FullWidth();
}
