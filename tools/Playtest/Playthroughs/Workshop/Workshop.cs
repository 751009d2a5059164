/*
 * Goes through the robot workshop in one full visit and one short one, checking the scene's
 * components and the stored preferences after each stage. Play calls the stages in the order in
 * which the panels open; a stage such as Install ends with the click that brings up the next, so
 * none can be moved or left out alone. Play also reads the wallet's balance and the robot's look
 * between stages and hands them on as the values to expect later.
 */
namespace Ostrevo.Playtest;

/// <summary>
/// From the menu's card: the intro, the age, ten hits on the bar, the battery, seven captures, every ability installed
/// and then tried until the look changes, the transformation and the way out; then a second visit, which skips the age
/// and pays nothing more.
/// </summary>
internal sealed class Workshop : Playthrough
{
    /// <summary>
    /// What the wallet must gain on the first visit; SecondVisit then expects no gain at all.
    /// </summary>
    private const int Grant = 1000;
    /// <summary>
    /// The number of stops of the marker that must bring the installation to 100. One stop more, as
    /// after a miss, fails Install.
    /// </summary>
    private const int Hits = 10;

    /// <summary>
    /// Looked up at each read and not kept, so that after the workshop has been left and entered
    /// again it gives the component of the scene now loaded. The same goes for the properties
    /// below.
    /// </summary>
    private static RobotConfiguration Config => Scenes.Find<RobotConfiguration>()!;

    private static AbilityManager Abilities => Scenes.Find<AbilityManager>()!;

    private static BotToHumanTransformation Transformation => Scenes.Find<BotToHumanTransformation>()!;

    public override void Play(Bot bot)
    {
        bot.PassLoader();
        bot.AwaitMenu();
        bot.MakeProfile("Tomas Vel");
        // Read before the workshop is entered, since the grant is already expected in the wallet
        // right after EnterWorkshop.
        int before = Wallet.Balance;
        bot.EnterWorkshop();
        bot.Expect("the first visit pays its grant", Wallet.Balance == before + Grant);
        bot.Expect("the grant is remembered", Preferences.GetInt(PreferenceKeys.WorkshopGrant) == 1);

        WatchIntro(bot);
        ChooseAge(bot);
        Install(bot);
        Charge(bot);
        // Taken after the grant and just before Capture, so that the comparison covers the
        // captures alone.
        int balance = Wallet.Balance;
        Capture(bot);
        bot.Expect("the close-ups charged nothing", Wallet.Balance == balance);
        // The look is expected to move on once in TryAbilities and once more in Transform, hence
        // the look + 2 below. Starting from look 0, the first must store 1 and the second is given
        // 2.
        int look = Abilities.currentTextureIndex;
        InstallAbilities(bot);
        TryAbilities(bot, look);
        Transform(bot, look + 2);

        // Read after the transformation, so it is the final look, already wrapped round if need
        // be, that SecondVisit must find.
        int kept = Abilities.currentTextureIndex;
        bot.Click("Main menu");
        bot.AwaitMenu();
        SecondVisit(bot, Wallet.Balance, kept);
    }

    private static Node Doorway => Scenes.Find<SceneJudgeMent>()!.Loading;

    private static void WatchIntro(Bot bot)
    {
        bot.Expect("the door's card greets a first visit", Doorway.Active);
        bot.Shot("doorway");
        bot.Until("it lifts by itself onto the intro", () => !Doorway.Active, seconds: 5f);
        bot.Expect("the intro plays on the first visit", Config.cutscene.Active);
        // With no camera shown the left side is null, and the check fails with its message instead
        // of throwing.
        bot.Expect("the intro's camera circles the robot", Camera.Shown?.Get<CameraOrbit>() is not null);
        bot.Wait(1.5f);
        bot.Shot("intro");
        bot.Click("Start");
        bot.Expect("the intro is remembered", Preferences.GetInt(PreferenceKeys.CutScene) == 1);
    }

    private static void ChooseAge(Bot bot)
    {
        bot.Expect("the first visit asks for the age", Config.AgeSelection.Active);
        var slider = Config.ageSlider!;
        var area = slider.Get<Widget>().ScreenArea;
        // The knob is dragged to 35% of the slider's width from its left edge: 70 pixels in on a
        // slider 200 wide.
        bot.Drag(slider.Knob!.Get<Widget>().ScreenArea.Centre, new Vector2(area.X + area.Width * 0.35f, area.Centre.Y));
        // The age that the drag gives is not fixed in advance. It is read here, then compared with
        // the text shown and, after OK, with the stored preference.
        int age = Config.selectedAge;
        bot.Expect($"the age shows as {age}", Config.ageDisplayText.Text == $"{age}" && age != 24);
        bot.Shot("age");
        bot.Click("OK");
        bot.Expect("the age is kept", Preferences.GetInt(PreferenceKeys.UserAge) == age);
        bot.Expect("the installation follows", Config.Installation.Active && !Config.AgeSelection.Active);
    }

    private static void Install(Bot bot)
    {
        bot.Wait(0.5f);
        bot.Shot("installation");
        int stops = bot.StopTheMarker();
        bot.Expect($"ten hits installed it, not {stops} stops", stops == Hits && Config._currentProgress == 100f);
        // Compared exactly: the zone must have reached the minimum itself, not a width near it.
        bot.Expect("the zone has shrunk to its least", Config.targetZone.Size.X == Config.minTargetWidth);
        bot.Read("Installation Complete!");
        bot.Expect("no way on while the robot spins", !Config.InstallationComplete.Active);
        bot.Until("the spin ends", () => Config.InstallationComplete.Active);
        bot.Expect(
            "the spin ends facing about",
            MathF.Abs(Maths.AngleGap(Config.PlayerCharging.LocalAngles.Y, 180f)) < 0.1f
        );
        bot.Shot("installed");
        bot.Click("Next");
    }

    private static void Charge(Bot bot)
    {
        bot.Expect("the battery's panel is up", Config.BatteryPanel.Active);
        bot.Wait(1.2f);
        bot.Hold(Key.Space);
        bot.Wait(1f);
        bot.Release(Key.Space);
        bot.Wait(0.1f);
        // Read a tenth of a second after the release, when draining may have begun, which is one
        // reason to accept a range and not an exact fill.
        float held = Config._currentFill;
        bot.Expect($"a second's hold charges about half, not {held}", held is > 0.4f and < 0.6f);
        bot.Wait(1f);
        // A second without the key must cost more than 0.15: a fill of 0.5 has to be below 0.35 by
        // now.
        bot.Expect("a released button drains", Config._currentFill < held - 0.15f);
        bot.Shot("battery");
        bot.HoldUntil(Key.Space, "the battery is full", () => Config.ChargeComplete.Active);
        bot.Read("Charging:Complete!");
        bot.Click("Battery next");
    }

    private static void Capture(Bot bot)
    {
        bot.Read("Motion Capture: 0/7");
        bot.Wait(0.5f);
        bot.Shot("capture");
        // The parts' marks follow their own order, not the buttons'.
        (string Part, int Mark)[] parts =
        [
            ("Head", 0),
            ("Left arm", 3),
            ("Right arm", 4),
            ("Left leg", 1),
            ("Right leg", 2),
            ("Left hand", 5),
            ("Right hand", 6),
        ];
        for (int i = 0; i < parts.Length; i++)
        {
            // The mark's index comes from the table, not from i: the second click is on the left
            // arm, and the tick to wait for is number 3.
            var (part, mark) = parts[i];
            bot.Click(part, seconds: 15f);
            bot.Until($"the {part}'s mark is ticked", () => Config.bodyPartCheckmarks[mark].Active, seconds: 3f);
            // Index 3 is the left leg, the first of the legs in the table.
            if (i == 3)
                bot.Shot("capture-leg");
        }
        bot.Read("All Motions Captured Successfully!");
        bot.Read("Motion Capture Complete!");
        bot.Click("Capture next");
    }

    private static void InstallAbilities(Bot bot)
    {
        var abilities = Abilities.abilities;
        bot.Wait(0.5f);
        // Index 1 is the second ability, looked at before the loop below has installed the first.
        bot.Expect("a locked ability cannot be held", !abilities[1].holdButton.Interactable);
        bot.Shot("abilities");
        for (int i = 0; i < abilities.Length; i++)
        {
            var ability = abilities[i];
            // Counts on the digit keys following one another in Key, so that index 2 is held with
            // the 3.
            bot.HoldUntil(Key.Digit1 + i, $"{ability.name} is installed", () => ability.isUnlocked);
            bot.Read($"{ability.name} Installed!");
            bot.Expect("the install is stored", Preferences.GetInt(PreferenceKeys.AbilitiesUnlocked(i)) == 1);
        }
        bot.Shot("abilities-installed");
    }

    private static void TryAbilities(Bot bot, int look)
    {
        var abilities = Abilities;
        for (int tries = 0; abilities.currentTextureIndex == look; tries++)
        {
            // Bounds the loop: the third pass has tries at 2 and goes on, while a fourth would
            // have 3 and fail.
            bot.Expect("the look changes by the third try", tries < 3);
            bot.Click("Try");
            bot.Expect("the test bay is shown", Camera.Shown?.Node == abilities.RobotCam);
            bot.Wait(1f);
            if (tries == 0)
                bot.Shot("trying");
            bot.Until("the try is over", () => abilities.Abilities.Active, seconds: 6f);
            // This panel does not have to come after a try, so it is answered only if it is up.
            if (abilities.abilityTestCompletePanel.Active)
            {
                bot.Read("ALL ABILITIES TESTED!");
                bot.Click("OK");
            }
        }
        bot.Expect("a try counts twice", abilities.abilitiesTestedCount == 1);
        // There is no wrapping here, unlike in Transform, so the run has to start at a look that
        // is not the last in Looks.
        bot.Expect("the new look is stored", Preferences.GetInt(PreferenceKeys.CurrentTextureIndex) == look + 1);
        bot.Expect(
            "the new look shows",
            Ostrevo.Content.Robot.Looks[look + 1] == abilities.sharedRobotMaterial!.Texture
        );
        bot.Expect("a new look wipes the installs", abilities.abilities.All(ability => !ability.isUnlocked));
        bot.Click("Abilities next");
    }

    /// <summary>
    /// The look passed in is a plain count and may lie past the end of Looks, so the checks take it
    /// modulo the length: with four looks, 4 would mean look 0.
    /// </summary>
    private static void Transform(Bot bot, int look)
    {
        var transformation = Transformation;
        bot.Until("the robot stands on the pad", IsOnPad, seconds: 5f);
        bot.Shot("transformation");
        bot.Hold(Key.Space);
        bot.Wait(1f);
        bot.Release(Key.Space);
        bot.Wait(0.5f);
        // The second's hold must have raised the gauge, and the half second after it must leave
        // between 0.1 and 0.2.
        bot.Expect("a release lets the gauge fall", transformation.progress is > 0.1f and < 0.2f);
        bot.Shot("transforming");
        bot.HoldUntil(Key.Space, "the robot has become a human", () => transformation.transformationCompleted);
        bot.Expect("the robot is gone", !transformation.botParent.Active && transformation.humanParent.Active);
        bot.Until("the light has gone out", () => transformation.transformationLight.Intensity == 0f, seconds: 3f);
        bot.Expect("the transformation is remembered", Preferences.GetInt(PreferenceKeys.Transform) == 1);
        bot.Expect(
            "the look moves on once",
            Abilities.currentTextureIndex == look % Ostrevo.Content.Robot.Looks.Length
        );
        bot.Read("NEURAL SYSTEMS SYNCHRONIZED", seconds: 5f);
        bot.Read("HUMANOID MODE ACTIVATED", seconds: 5f);
        // The same check as before the two messages, made again because the look could have moved
        // a second time while they were showing.
        bot.Expect(
            "the look moved on only once",
            Abilities.currentTextureIndex == look % Ostrevo.Content.Robot.Looks.Length
        );
        bot.Shot("human");
    }

    // The move ends by setting the spot and the heading exactly.
    private static bool IsOnPad() =>
        Config.PlayerCharging.Position == new Vector3(900f, -444f, -285f)
        && MathF.Abs(Maths.AngleGap(Config.PlayerCharging.Angles.Y, 200f)) < 0.01f;

    private static void SecondVisit(Bot bot, int balance, int look)
    {
        bot.EnterWorkshop();
        var robot = Config;
        // Gives the card time to lift by itself as it did on the first visit, so that finding it
        // still there means something.
        bot.Wait(4f);
        bot.Expect("with the intro seen, the door's card waits", Doorway.Active);
        bot.Click("Go in");
        bot.Expect("a second visit pays nothing", Wallet.Balance == balance);
        bot.Expect("the intro is not shown again", !robot.cutscene.Active);
        bot.Expect("the age is skipped", !robot.AgeSelection.Active && robot.Installation.Active);
        bot.Expect("the look is kept", Abilities.currentTextureIndex == look);
        // Read from the newly entered scene, so the wipe has to have outlasted the visit in which
        // it happened.
        bot.Expect("the installs were wiped", Abilities.abilities.All(ability => !ability.isUnlocked));
        bot.Shot("second-visit");
        bot.Click("Menu");
        bot.AwaitMenu();
    }
}
