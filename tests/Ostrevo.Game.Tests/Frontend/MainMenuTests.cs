namespace Ostrevo.Game.Tests;

public sealed class MainMenuTests
{
    private const int Levels = 10;
    private static readonly Colour Chosen = Colour.Hex(0xFFB703);
    private static readonly Colour Other = Colour.Hex(0x334259);

    [Fact]
    public void AFirstStartSetsTheDefaultsAndAsksForAProfile()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var menu = MainMenuManager.Instance!;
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
        Preferences.SetInt(PreferenceKeys.UnlockLevel(9), 1);
        menu.OpenCharacterPanel();
        Assert.True(menu.PlayChapter.Active && !menu.LockedChapter.Active);

        menu.SelectChapter(1);
        Assert.Equal(
            (4, 1),
            (Preferences.GetInt(PreferenceKeys.CurrentTask), Preferences.GetInt(PreferenceKeys.SelectedChapter))
        );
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
        bool[] open = [true, false, true, .. Enumerable.Repeat(false, Levels - 3)];
        Assert.Equal(open, menu.LevelButtons.Select(button => button.Interactable));
        Assert.Equal(open.Select(level => !level), menu.LockedLevels.Select(shown => shown.Active));
        menu.SelectLevel(2);
        Assert.Equal(2, Preferences.GetInt(PreferenceKeys.CurrentTask));
    }

    [Fact]
    public void OnlyTheThreeQualitiesAreStoredAndMarked()
    {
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
        menu.SetQuality(5);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.QualityIndex));
        Assert.Equal(Chosen, menu.MediumQuality.Colour);
    }

    private static TestGame Launch(Action prepare)
    {
        var game = new TestGame(Build);
        prepare();
        Preferences.SetInt(PreferenceKeys.FirstSound, 1);
        game.Relaunch();
        game.Frame();
        return game;
    }

    internal static void Build(Scene scene)
    {
        var root = scene.Add("Menu");
        Node Hidden(string name) => root.AddChild(name).Hidden();
        var menu = new MainMenuManager
        {
            Panels = [.. Enumerable.Range(0, 5).Select(index => Hidden($"Panel {index}"))],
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
        };
        root.Add(menu);
    }
}
