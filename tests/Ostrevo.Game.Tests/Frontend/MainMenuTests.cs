/*
 * Exercises the main menu through its manager: the first start, stored choices, missions, quality,
 * the car showroom, rewards and store links. Menu builds a scene with the nodes the manager is
 * given, and Launch stores preferences and then relaunches, so that the menu starts from them. The
 * tests call the manager's methods directly, as buttons would, and read the outcome from the
 * preferences, the wallet and which nodes are active. The preferences and the wallet are reached
 * statically, so values have to be prepared once the game exists and before the relaunch.
 */
namespace Ostrevo.Game.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Valid level indices run from 0 to 9, so Levels itself is the first index past the end.
    /// </summary>
    private const int Levels = 10;
    /// <summary>
    /// Menu hands these two to the manager as its selected and unselected colours, which lets the
    /// quality test tell by colour which image is marked.
    /// </summary>
    private static readonly Colour Chosen = Colour.Hex(0xFFB703);
    private static readonly Colour Other = Colour.Hex(0x334259);

    [Fact]
    public void AFirstStartSetsTheDefaultsAndAsksForAProfile()
    {
        // Built without Launch, because Launch stores FirstSound and this test needs a start where
        // nothing has been stored.
        using var game = new TestGame(Build);
        game.Frame();
        var menu = MainMenuManager.Instance!;
        // Level 0 and car 0 are unlocked by the start itself, and other tests here rely on that
        // without preparing it.
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.UnlockLevel(0)));
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.UnlockCar(0)));
        Assert.Equal(
            (0.5f, 1),
            (Preferences.GetFloat(PreferenceKeys.Sound), Preferences.GetInt(PreferenceKeys.FirstSound))
        );
        Assert.Equal(0.5f, menu.SoundSlider.Value);
        Assert.True(menu.AvatarPanel.Active);
        Assert.False(menu.Panels[(int)MenuPanel.Main].Active);
    }

    [Fact]
    public void TheMenuDrawsAtFullScaleWhatPlayLowered()
    {
        using var game = Launch(() => { });
        // Lowered only once the menu has run, so the full scale seen after scene 0 loads again
        // must have been set by that load.
        Display.RenderScale = 0.4f;
        Scenes.Load(0);
        game.Frames(3);
        Assert.NotNull(MainMenuManager.Instance);
        Assert.Equal(1f, Display.RenderScale);
    }

    /// <summary>
    /// Avatar 3 shows the last of the four pictures. 99 has no picture, yet still counts as a
    /// chosen profile and opens the main panel. 0 asks for a profile, although picture 0 is shown.
    /// </summary>
    [Theory]
    [InlineData(3, true, new[] { false, false, false, true })]
    [InlineData(99, true, new[] { false, false, false, false })]
    [InlineData(0, false, new[] { true, false, false, false })]
    public void TheStoredAvatarChoosesBetweenTheProfileAndTheMainPanel(int avatar, bool main, bool[] pictures)
    {
        using var game = Launch(() => Preferences.SetInt(PreferenceKeys.Avator, avatar));
        var menu = MainMenuManager.Instance!;
        Assert.Equal(main, menu.Panels[(int)MenuPanel.Main].Active);
        Assert.Equal(!main, menu.AvatarPanel.Active);
        Assert.Equal(pictures, menu.ProfileImages.Select(picture => picture.Active));
    }

    /// <summary>
    /// With 3 and 5 unlocked the story goes on at 5, whatever gaps lie below. With nothing prepared
    /// it starts at 0. The stored levels 10 and 12 lie past the last index, 9, and are passed over,
    /// which leaves 0 again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, 5)]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { Levels, 12 }, 0)]
    public void TheStoryGoesOnAtTheHighestUnlockedLevel(int[] unlocked, int current)
    {
        using var game = Launch(() =>
        {
            foreach (int level in unlocked)
                Preferences.SetInt(PreferenceKeys.UnlockLevel(level), 1);
        });
        var menu = MainMenuManager.Instance!;
        // Chapter 0 is the story: choosing it picks the current mission and opens the loading
        // panel.
        menu.SelectChapter(0);
        Assert.Equal(
            (current, 0),
            (Preferences.GetInt(PreferenceKeys.CurrentTask), Preferences.GetInt(PreferenceKeys.SelectedChapter))
        );
        Assert.True(menu.Panels[(int)MenuPanel.Loading].Active);
    }

    [Fact]
    public void TheFreeCityKeepsTheMissionAndOpensWithTheTenthMission()
    {
        using var game = Launch(() => Preferences.SetInt(PreferenceKeys.CurrentTask, 4));
        var menu = MainMenuManager.Instance!;
        menu.OpenCharacterPanel();
        Assert.True(menu.LockedChapter.Active && !menu.PlayChapter.Active);
        // Indices start at zero, so 9 is the tenth mission.
        Preferences.SetInt(PreferenceKeys.UnlockLevel(9), 1);
        // Opened a second time so that the lock is judged again with the new key stored.
        menu.OpenCharacterPanel();
        Assert.True(menu.PlayChapter.Active && !menu.LockedChapter.Active);

        // Unlike chapter 0, chapter 1 leaves the current mission alone: the 4 stored at launch is
        // still there afterwards.
        menu.SelectChapter(1);
        Assert.Equal(
            (4, 1),
            (Preferences.GetInt(PreferenceKeys.CurrentTask), Preferences.GetInt(PreferenceKeys.SelectedChapter))
        );
        // Chapter 2 is only stored. The chapters panel is opened first to show that this choice
        // does not lead away from it.
        menu.EnablePanel((int)MenuPanel.Chapters);
        menu.SelectChapter(2);
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.SelectedChapter));
        Assert.True(menu.Panels[(int)MenuPanel.Chapters].Active);
    }

    [Fact]
    public void TheMissionListLocksWhatIsNotReached()
    {
        using var game = Launch(() => Preferences.SetInt(PreferenceKeys.UnlockLevel(2), 1));
        var menu = MainMenuManager.Instance!;
        menu.CheckUnlockLevel();
        // Level 0 is open from the start and level 2 from the preparation. Level 1 stays locked
        // between them, so a higher unlocked level does not open the ones below it. Three entries
        // plus Levels - 3 make one for each button.
        bool[] open = [true, false, true, .. Enumerable.Repeat(false, Levels - 3)];
        Assert.Equal(open, menu.LevelButtons.Select(button => button.Interactable));
        Assert.Equal(open.Select(level => !level), menu.LockedLevels.Select(shown => shown.Active));
        menu.SelectLevel(2);
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.CurrentTask));
    }

    [Fact]
    public void OnlyTheThreeQualitiesAreStoredAndMarked()
    {
        // 3 is outside the range 0 to 2, so no image may be marked and all three are expected in
        // white, which is neither of the two marking colours.
        using var game = Launch(() => Preferences.SetInt(PreferenceKeys.QualityIndex, 3));
        var menu = MainMenuManager.Instance!;
        menu.OpenSettingPanel();
        Assert.All([menu.LowQuality, menu.MediumQuality, menu.HighQuality], image =>
            Assert.Equal(Colour.White, image.Colour)
        );
        menu.SetQuality(1);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.QualityIndex));
        Assert.Equal(
            [Other, Chosen, Other],
            new[] { menu.LowQuality, menu.MediumQuality, menu.HighQuality }.Select(image => image.Colour)
        );
        // A quality out of range is ignored: the stored 1 and the mark on the medium image both
        // stay.
        menu.SetQuality(5);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.QualityIndex));
        Assert.Equal(Chosen, menu.MediumQuality.Colour);
    }

    [Fact]
    public void TheShowroomSellsACarOnceAndWrapsRound()
    {
        using var game = Launch(() => Wallet.Balance = 500);
        var menu = MainMenuManager.Instance!;
        menu.OpenCarSelection();
        // Stepping back from car 0 wraps round to the last of the three, car 2, which costs 9000.
        menu.PreviousCar();
        Assert.Equal((2, true), (menu.CarIndex, menu.Cars[2].Active));
        var buy = menu.BuyCarBtn.Get<Button>();
        Assert.False(buy.Interactable);
        // Called directly although the button is disabled, so the purchase itself has to refuse
        // when 500 does not cover 9000.
        menu.BuyCar();
        Assert.Equal((500, 0), (Wallet.Balance, Preferences.GetInt(PreferenceKeys.UnlockCar(2))));
        Wallet.Balance = 9000;
        // The button catches up with the balance in the next frame, without the car being shown
        // again.
        game.Frame();
        Assert.True(buy.Interactable);
        Wallet.Balance = 500;
        game.Frame();

        // Two steps forward from car 2 pass through car 0 and end at car 1.
        menu.NextCar();
        menu.NextCar();
        Assert.Equal(1, menu.CarIndex);
        // These texts come from the second entry of carInfos: 0.3, 0.75 and 0.07 appear as whole
        // percentages, followed by the price.
        Assert.Equal(
            ["30 %", "75 %", "7 %", "500"],
            new[] { menu.Bar1Percentage, menu.Bar2Percentage, menu.Bar3Percentage, menu.CarPrice }.Select(text =>
                text.Text
            )
        );
        Assert.Equal(0.75f, menu.Bar2.Amount);
        Assert.True(menu.BuyCarBtn.Active && menu.TestDriveBtn.Active && !menu.NextCarBtn.Active);
        // Taken before the purchase, because buying lifts the car by 0.5 from where it stands.
        float before = menu.Cars[1].Position.Y;
        // The balance equals the price exactly, which is enough and leaves 0.
        menu.BuyCar();
        Assert.Equal((0, 1), (Wallet.Balance, Preferences.GetInt(PreferenceKeys.UnlockCar(1))));
        Assert.True(!menu.BuyCarBtn.Active && !menu.TestDriveBtn.Active && menu.NextCarBtn.Active);
        Assert.Equal(before + 0.5f, menu.Cars[1].Position.Y, 0.001f);

        // Refilled to the full price so that a second charge for the owned car would be
        // affordable, and therefore visible in the balance.
        Wallet.Balance = 500;
        menu.BuyCar();
        Assert.Equal(500, Wallet.Balance);
        menu.SelectCar();
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.SelectedCar));

        menu.OpenMainMenuPanel(false);
        // Reopening the showroom begins at car 0 again, even though car 1 is now the stored
        // choice, and car 1 must be hidden.
        menu.OpenCarSelection();
        Assert.Equal((0, "0"), (menu.CarIndex, menu.CarPrice.Text));
        Assert.True(menu.Cars[0].Active && !menu.Cars[1].Active);
    }

    [Fact]
    public void FreeMoneyShowsItsNoticeForAWhile()
    {
        using var game = Launch(() => Wallet.Balance = 10);
        var menu = MainMenuManager.Instance!;
        menu.Get1000FreeCash();
        Assert.Equal(1010, Wallet.Balance);
        Assert.True(menu.RewardPanel.Active);
        // By 2.3 seconds the notice has to be gone.
        game.Seconds(2.3f);
        Assert.False(menu.RewardPanel.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoreLinkThatNoBrowserTakesSaysSoForAWhile(bool opens)
    {
        using var game = Launch(() => { });
        var menu = MainMenuManager.Instance!;
        // Makes the host accept or refuse links. Both addresses are recorded either way, so only
        // the notice tells the two cases apart.
        game.Host.OpensLinks = opens;
        menu.RateUs();
        menu.MoreGames();
        game.Frame();
        Assert.Equal(
            [
                "https://store.example.com/store/apps/details?id=com.qfn.ostrevo",
                "https://store.example.com/store/apps/developer?id=Quillfen",
            ],
            game.Host.OpenedLinks.Select(link => link.AbsoluteUri)
        );
        Assert.Equal(!opens, menu.LinkFailedNotice.Active);
        // After 2.6 seconds the notice must be off in both cases; where the links opened it was
        // not shown at all.
        game.Seconds(2.6f);
        Assert.False(menu.LinkFailedNotice.Active);
    }

    /// <summary>
    /// Returns a menu that has started on the values stored by prepare. The order matters: the game
    /// is created first, then the values are written, and the relaunch makes the menu read them.
    /// The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame Launch(Action prepare)
    {
        var game = new TestGame(Build);
        prepare();
        // Marks the sound defaults as already set, so that the relaunch does not count as a first
        // start.
        Preferences.SetInt(PreferenceKeys.FirstSound, 1);
        game.Relaunch();
        // Runs one frame before the callers read MainMenuManager.Instance.
        game.Frame();
        return game;
    }

    /// <summary>
    /// Drops the manager that Menu returns, which gives the signature a scene definition takes.
    /// LoadingPanelTests builds its menu through this too.
    /// </summary>
    internal static void Build(Scene scene) => Menu(scene);

    /// <summary>
    /// Builds the smallest menu the manager can work with. The counts have to match the tests: the
    /// panels are indexed by MenuPanel, there is one lock and one button for each level, and each
    /// car has an entry in carInfos at the same index.
    /// </summary>
    internal static MainMenuManager Menu(Scene scene)
    {
        var root = scene.Add("Menu");
        // Nodes made here start hidden, so a test that finds one active knows that the menu opened
        // it.
        Node Hidden(string name) => root.AddChild(name).Hidden();
        var menu = new MainMenuManager
        {
            Panels = [.. Enumerable.Range(0, 7).Select(index => Hidden($"Panel {index}"))],
            MainMenuGangster = root.AddChild("Hero"),
            LockedLevels = [.. Enumerable.Range(0, Levels).Select(level => root.AddChild($"Lock {level}"))],
            LevelButtons =
            [
                .. Enumerable.Range(0, Levels).Select(level => root.AddChild($"Level {level}").Add(new Button())),
            ],
            PlayChapter = root.AddChild("Free City"),
            LockedChapter = root.AddChild("Free City locked"),
            SoundSlider = root.AddChild("Volume").Add(new Slider()),
            AvatarPanel = Hidden("Avatars"),
            FlagPanel = Hidden("Flags"),
            ProfilePanel = Hidden("Name"),
            ProfileText = root.AddChild("Name text").Add(new Label()),
            ProfileImages = [.. Enumerable.Range(0, 4).Select(avatar => root.AddChild($"Avatar {avatar}"))],
            LowQuality = root.AddChild("Low").Add(new Image()),
            MediumQuality = root.AddChild("Medium").Add(new Image()),
            HighQuality = root.AddChild("High").Add(new Image()),
            SelectedImage = Chosen,
            UnSelectedImage = Other,
            StoreHost = "store.example.com",
            AdBreakPanel = Hidden("Ad break"),
            Cars = [.. Enumerable.Range(0, 3).Select(car => Hidden($"Car {car}"))],
            NextCarBtn = root.AddChild("Drive"),
            TestDriveBtn = root.AddChild("Test drive"),
            BuyCarBtn = root.AddChild("Buy").With(new Button()),
            Bar1 = root.AddChild("Bar 1").Add(new Image()),
            Bar2 = root.AddChild("Bar 2").Add(new Image()),
            Bar3 = root.AddChild("Bar 3").Add(new Image()),
            Bar1Percentage = root.AddChild("Bar 1 %").Add(new Label()),
            Bar2Percentage = root.AddChild("Bar 2 %").Add(new Label()),
            Bar3Percentage = root.AddChild("Bar 3 %").Add(new Label()),
            CarPrice = root.AddChild("Price").Add(new Label()),
            carInfos = [new(0.5f, 0.5f, 0.5f, 0), new(0.3f, 0.75f, 0.07f, 500), new(1f, 1f, 1f, 9000)],
            RewardPanel = Hidden("Reward"),
            LinkFailedNotice = Hidden("Link failed"),
        };
        // Added last, when all the fields above are filled, so the manager joins the scene with
        // its references in place.
        return root.Add(menu);
    }
}
