/*
 * Pauses, changes the sound and quality, resumes, goes home, then relaunches the game to see
 * whether both settings were kept. ChangeSettings hands back the volume it ended with, which is
 * what the relaunched game is compared with. The steps depend on the screen the last one left:
 * ChangeSettings expects the pause screen to be up, and ResumeAndMove expects it to be up with the
 * settings closed.
 */
namespace Ostrevo.Playtest;

/// <summary>The pause screen holds play, its settings take effect and are kept, and it leads home.</summary>
internal sealed class Pause : Playthrough
{
    private const int ChosenQuality = 2;

    /// <summary>
    /// Looked up on each use, so it is not tied to the scene that was loaded when the run began.
    /// </summary>
    private static UI_Manager Screens => Scenes.Find<UI_Manager>()!;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        PauseAndHold(bot);
        float sound = ChangeSettings(bot);
        ResumeAndMove(bot);
        GoHome(bot);

        bot.Relaunch();
        bot.EnterCity();
        bot.Expect("the quality is kept", Display.Quality == ChosenQuality);
        bot.Expect("the sound volume is kept", MathF.Abs(Listener.SoundVolume - sound) < 0.01f);
        bot.Tap(Key.Escape);
        bot.Click("Settings");
        var slider = SoundSlider();
        bot.Expect("the slider shows the kept volume", MathF.Abs(slider.Value - sound) < 0.01f);
        bot.Shot("settings kept");
    }

    private static void PauseAndHold(Bot bot)
    {
        bot.Tap(Key.Escape);
        bot.Until("the pause screen is up", () => Screens.pausepanel.ActiveInScene);
        bot.Expect("play is frozen", Clock.Scale == 0f && Pause_functionality.pause);
        bot.Expect("the sound is paused", MobileAudioManager.Instance is { isPaused: true });
        bot.Expect("no ad break comes meanwhile", GameplayManager.Current.NotAllowedToShowAds);
        bot.Expect("the radar is hidden", !GameplayManager.Current.HUD_Radar.Active);
        bot.Read("Weapon wheel");
        bot.Wait(0.4f);
        bot.Shot("paused");

        // Holding W for a second would move him if play ran; ResumeAndMove repeats the same test
        // with the opposite result.
        var before = bot.Position;
        bot.Hold(Key.W);
        bot.Wait(1f);
        bot.Release(Key.W);
        bot.Expect("the hero stands still under the pause", Vector3.Distance(before, bot.Position) < 0.01f);
    }

    private static float ChangeSettings(Bot bot)
    {
        bot.Click("Settings");
        var slider = SoundSlider();
        bot.Wait(0.4f);
        // From the middle of the track to a fifth of its width further left.
        float fifth = slider.Get<Widget>().Size.X * 0.2f * Display.Size.Y / 1080f;
        // The widget's width is scaled from a height of 1080 to the real display: a track 500 wide
        // on a display 1440 high gives 500 * 0.2 * 1440 / 1080, about 133 pixels.
        bot.Drag(slider.Centre, slider.Centre - new Vector2(fifth, 0f));
        // A fifth left of the middle is 0.3 of the track, and the bounds leave 0.15 on either side
        // for an inexact drag.
        bot.Expect(
            $"the sound is turned down, not {Listener.SoundVolume} (slider at {slider.Value}, pointer {Mouse.Captured})",
            Listener.SoundVolume is > 0.15f and < 0.45f
        );

        bot.Click($"Quality {ChosenQuality}");
        bot.Expect("the quality has changed", Display.Quality == ChosenQuality);
        bot.Shot("settings");
        // This Escape closes only the settings. The pause screen stays up, and the next Escape, in
        // ResumeAndMove, closes that.
        bot.Tap(Key.Escape);
        bot.Until("the settings have closed", () => !Screens.settings_panel.Active);
        return Listener.SoundVolume;
    }

    private static void ResumeAndMove(Bot bot)
    {
        bot.Tap(Key.Escape);
        // Must be looked at straight after the key, while the closing is still playing and time
        // stands still.
        bot.Expect("the screen plays out before play resumes", Clock.Scale == 0f && Screens.IsClosing);
        bot.Until("play has resumed", () => !Screens.pausepanel.Active && Clock.Scale == 1f, seconds: 2f);
        bot.Expect(
            "the pause is undone",
            !Pause_functionality.pause && MobileAudioManager.Instance is { isPaused: false }
        );
        bot.Expect("ad breaks may come again", !GameplayManager.Current.NotAllowedToShowAds);
        bot.Expect("the radar is back", GameplayManager.Current.HUD_Radar.Active);

        var before = bot.Position;
        bot.Hold(Key.W);
        bot.Wait(1f);
        bot.Release(Key.W);
        bot.Expect("the hero walks on", Vector3.Distance(before, bot.Position) > 1f);
    }

    private static void GoHome(Bot bot)
    {
        bot.Click("Pause");
        bot.Until("the pause screen is up", () => Screens.pausepanel.ActiveInScene);
        // Counted before the click, so that a quick load cannot be missed.
        int loads = Scenes.LoadCount;
        bot.Click("Home");
        bot.Until("home has loaded", () => Scenes.LoadCount > loads, seconds: 20f);
        bot.AwaitMenu();
        bot.Expect("home is the menu", Scenes.CurrentName == "MainMenu");
        // Leaving from the pause screen must not carry its frozen time and pause flag into the
        // menu.
        bot.Expect("the menu is not paused", Clock.Scale == 1f && !Pause_functionality.pause);
    }

    private static Slider SoundSlider() =>
        Scenes.Find<UI_Manager>()!.settings_panel.FindNode("Sound")!.FindNode("Slider")!.Get<Slider>();
}
