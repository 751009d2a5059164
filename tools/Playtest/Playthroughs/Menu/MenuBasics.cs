/*
 * Takes a new player through the menu into the City and back, and checks the saved values as well
 * as the screen. ExpectProfile runs three times, after the profile is made, after the way home and
 * after the relaunch; ExpectSettings runs after the change and after the relaunch. The helpers
 * hand over on a known panel: ChangeSettings ends on the main one and ChooseChapter on the
 * chapters, where "Story" is clicked next.
 */
namespace Ostrevo.Playtest;

/// <summary>
/// From an empty save folder: a profile with a typed name, the settings, the story chapter into the City, the way home
/// to the menu, and a relaunch that keeps all of it.
/// </summary>
internal sealed class MenuBasics : Playthrough
{
    private const string PlayerName = "Nadia Ruz";

    public override void Play(Bot bot)
    {
        bot.PassLoader();
        bot.AwaitMenu();
        var menu = MainMenuManager.Instance!;
        bot.Expect("a first start asks for a profile", menu.AvatarPanel.Active);
        bot.Expect("the first mission is open", Preferences.GetInt(PreferenceKeys.UnlockLevel(0)) == 1);
        // ChangeSettings lowers the volume from here, so its later check has a known start to
        // differ from.
        bot.Expect("the volume starts at a half", Preferences.GetFloat(PreferenceKeys.Sound) == 0.5f);
        bot.Wait(0.5f);
        bot.Shot("avatars");
        // Must be asked before MakeProfile, which chooses a face and so opens the way on.
        bot.Expect("no face, no way on", !bot.CanUse("Next"));
        bot.MakeProfile(PlayerName, avatar: 3, flag: 2);
        bot.Expect("the name is kept", Preferences.GetString(PreferenceKeys.PlayerName) == PlayerName);
        bot.Expect("the face is kept", Preferences.GetInt(PreferenceKeys.Avator) == 3);
        ExpectProfile(bot);
        bot.Wait(0.5f);
        bot.Shot("main");

        ChangeSettings(bot);
        ChooseChapter(bot);

        bot.Click("Story");
        bot.Read("The City");
        bot.Wait(1f);
        bot.Shot("loading");
        // The break comes up while the City loads, so it has to be seen before the wait for the
        // City.
        bot.Read("Ad break");
        bot.AwaitCity();
        bot.Expect("the story goes on at the first mission", Preferences.GetInt(PreferenceKeys.CurrentTask) == 0);
        bot.Expect("the story chapter was chosen", Preferences.GetInt(PreferenceKeys.SelectedChapter) == 0);

        GoHome(bot);
        bot.Expect("the profile is not asked for again", !MainMenuManager.Instance!.AvatarPanel.Active);
        ExpectProfile(bot);

        bot.Relaunch();
        bot.PassLoader();
        bot.AwaitMenu();
        bot.Expect("a relaunch goes straight to the main panel", !MainMenuManager.Instance!.AvatarPanel.Active);
        ExpectProfile(bot);
        bot.Click("Settings");
        ExpectSettings(bot);
    }

    /// <summary>
    /// Looks the menu up afresh, since it is also called after the menu has been loaded again. It
    /// waits for the main panel first, because the name and the face are shown there.
    /// </summary>
    private static void ExpectProfile(Bot bot)
    {
        var menu = MainMenuManager.Instance!;
        bot.Until("the main panel is up", () => menu.Panels[(int)MenuPanel.Main].Active);
        bot.Expect("the main panel shows the name", menu.ProfileText.Text == PlayerName);
        // Each picture's state must equal whether its index is 3. With picture 3 hidden, or
        // another one shown beside it, one comparison is false and the check fails.
        bot.Expect(
            "the main panel shows the chosen face, and that alone",
            menu.ProfileImages.Select((picture, index) => picture.Active == (index == 3)).All(shown => shown)
        );
    }

    private static void ChangeSettings(Bot bot)
    {
        var menu = MainMenuManager.Instance!;
        bot.Click("Settings");
        bot.Until("the settings are up", () => menu.Panels[(int)MenuPanel.Settings].Active);
        var area = menu.SoundSlider.Get<Widget>().ScreenArea;
        // Ends at 20% of the slider's width, for a volume near 0.2. ExpectSettings accepts 0.05 to
        // 0.4, which leaves room for the slider's margins but shuts out the starting 0.5 and
        // silence.
        bot.Drag(area.Centre, new Vector2(area.X + 0.2f * area.Width, area.Centre.Y));
        bot.Click("High");
        bot.Wait(0.3f);
        bot.Shot("settings");
        ExpectSettings(bot);
        // Each audio source must hold the slider's very value, which shows that the change is
        // heard at once and not only stored.
        bot.Expect("the music follows the slider", menu.Audios.All(audio => audio.Volume == menu.SoundSlider.Value));
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => menu.Panels[(int)MenuPanel.Main].Active);
    }

    private static void ExpectSettings(Bot bot)
    {
        var menu = MainMenuManager.Instance!;
        float volume = Preferences.GetFloat(PreferenceKeys.Sound);
        bot.Expect("the volume is lowered", volume is > 0.05f and < 0.4f);
        // The small tolerance allows for rounding between the slider and the stored number.
        bot.Expect("the slider shows the kept volume", MathF.Abs(menu.SoundSlider.Value - volume) < 0.001f);
        bot.Expect("the quality is kept", Preferences.GetInt(PreferenceKeys.QualityIndex) == 2);
        bot.Expect(
            "the high quality alone is marked",
            menu.HighQuality.Colour == menu.SelectedImage && menu.LowQuality.Colour == menu.UnSelectedImage
        );
    }

    /// <summary>
    /// Looks at the locks without starting anything. It needs the main panel to begin with, and a
    /// save in which no mission has been finished.
    /// </summary>
    private static void ChooseChapter(Bot bot)
    {
        var menu = MainMenuManager.Instance!;
        bot.Click("Play");
        bot.Until("the chapters are up", () => menu.Panels[(int)MenuPanel.Chapters].Active);
        bot.Expect("the free city is locked", menu.LockedChapter.Active && !menu.PlayChapter.Active);
        bot.Wait(0.3f);
        bot.Shot("chapters");

        bot.Click("Missions");
        bot.Until("the mission list is up", () => menu.Panels[(int)MenuPanel.Missions].Active);
        // Level 0 must be open and the others shut: a button that differs from that in either
        // direction makes its comparison false.
        bot.Expect(
            "only the first mission is open",
            menu.LevelButtons.Select((button, level) => button.Interactable == (level == 0)).All(right => right)
        );
        bot.Wait(0.3f);
        bot.Shot("missions");
        // One step back from the missions leads to the chapters and not to the main panel, and
        // Play goes on from there.
        bot.Tap(Key.Escape);
        bot.Until("back on the chapters", () => menu.Panels[(int)MenuPanel.Chapters].Active);
    }

    // Until the pause screen offers a way home, the knocked-out hero's "Menu" is the one.
    private static void GoHome(Bot bot)
    {
        bot.Click("Pause");
        bot.Click("Home");
        bot.AwaitMenu();
        bot.Expect("home is the menu", Scenes.CurrentName == "MainMenu");
    }
}
