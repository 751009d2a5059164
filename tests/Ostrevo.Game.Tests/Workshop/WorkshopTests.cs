/*
 * Exercises the workshop scene as a whole: the first visit, the presets, the installation bar, the
 * battery, motion capture, the abilities and the final transformation. Tests start the real scene
 * definition, run a frame so that its components are ready, then call the same public methods that
 * the buttons and sliders lead to. Progress is checked by advancing game time, so the expected
 * values encode rates and delays. State that must outlive a visit goes through Preferences and
 * Wallet, and Relaunch is used to show what a new visit keeps or clears.
 */
namespace Ostrevo.Game.Tests;

/// <summary>The workshop's rules, on its own scene.</summary>
public sealed class WorkshopTests
{
    private static readonly IReadOnlyList<SceneDefinition> Build = [WorkshopScene.Definition];

    /// <summary>
    /// This property and Abilities below search the scene at each use, so after a Relaunch they
    /// give the component of the new visit. A local copy is good only until the next Relaunch.
    /// </summary>
    private static RobotConfiguration Robot => Scenes.Find<RobotConfiguration>()!;

    private static AbilityManager Abilities => Scenes.Find<AbilityManager>()!;

    [Fact]
    public void TheFirstVisitPaysOnceAndALaterTransformationSkipsTheAge()
    {
        using var game = new TestGame(Build);
        game.Frame();
        Assert.Equal(1000, Wallet.Balance);
        Assert.True(Robot.cutscene.Active && Robot.AgeSelection.Active);

        // Halves go to the even neighbour: 12.5 shows 12 and 13.5 is saved as 14. Cutting off
        // would save 13, and rounding halves up would show 13 for the first.
        Robot.OnAgeSliderChanged(12.5f);
        Assert.Equal("12", Robot.ageDisplayText.Text);
        Robot.OnAgeSliderChanged(13.5f);
        Robot.SaveAgeSelection();
        Assert.Equal(14, Preferences.GetInt(PreferenceKeys.UserAge));
        Robot.SaveCutCene();

        // A stored transformation makes the next launch a returning visit: the balance stays at
        // 1000 instead of being paid again, and the installation opens in place of the intro and
        // the age panel.
        Preferences.SetInt(PreferenceKeys.Transform, 1);
        game.Relaunch();
        game.Frame();
        Assert.Equal(1000, Wallet.Balance);
        Assert.False(Robot.cutscene.Active || Robot.AgeSelection.Active);
        Assert.True(Robot.Installation.Active);
    }

    [Fact]
    public void OnlyThePanelThatEnterReachesShowsItsCapAndTheStopButtonStaysPutForAResult()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var start = Robot.cutscene.FindNode("Start")!.Get<Button>()!;
        // The key cap is the child node named Key, and its opacity tells whether the hint shows: 1
        // for the button that Enter would press, 0 for the other.
        float Cap(Button button) => button.Node.FindNode("Key")!.Get<Widget>().Opacity;
        // The age panel stands beside the intro from the start, but Enter works the intro's button.
        Assert.True(game.Until(() => start.CanBeUsed));
        game.Frame();
        Assert.True(Robot.AgeSelection.Active);
        Assert.Equal((1f, 0f), (Cap(start), Cap(Robot.okButton!)));
        game.Tap(Key.Enter);
        Assert.False(Robot.cutscene.Active);
        game.Frame();
        Assert.Equal(1f, Cap(Robot.okButton!));

        // The relaunch goes to the installation, where the stop button lives. Its screen area is
        // measured before and after a result text appears, so a layout that made room for the text
        // by moving the button would fail.
        Preferences.SetInt(PreferenceKeys.Transform, 1);
        game.Relaunch();
        game.Seconds(1f);
        var stop = Robot.stopButton.Node.Get<Widget>();
        var before = stop.ScreenArea;
        Robot.resultText.Text = "Miss!";
        game.Frame();
        Assert.Equal(before, stop.ScreenArea);
    }

    [Fact]
    public void APresetNeedsTwoHundredOnHandChargesNothingAndTheLastOfANameWins()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var robot = Robot;
        var rest = robot.playerTransform.LocalPose;
        // Both entries share a name but differ in position, rotation and scale, so the pose
        // reached tells which one was picked. The second must win.
        robot.presets =
        [
            new("Twin", new Vector3(10f, 20f, 30f), Vector3.Zero),
            new("Twin", new Vector3(-40f, 50f, -60f), new Vector3(0f, 90f, 0f)) { scale = new Vector3(300f) },
        ];

        // 199 is one short of the price, so the pose must still be the resting one after half a
        // second. At 200 the preset goes through and the balance stays at 200: the sum is a
        // threshold and is not spent.
        Wallet.Balance = 199;
        robot.ApplyPresset("Twin");
        game.Seconds(0.5f);
        Assert.Equal(rest, robot.playerTransform.LocalPose);

        Wallet.Balance = 200;
        robot.ApplyPresset("Twin");
        // The body part buttons are locked in the same call that starts the move, before any frame
        // runs.
        Assert.All(robot.BodyParts, button => Assert.False(button.Interactable));
        game.Seconds(0.5f);
        Assert.Equal(new Vector3(-40f, 50f, -60f), robot.playerTransform.LocalPosition);
        Assert.Equal(new Vector3(300f), robot.playerTransform.LocalScale);
        Assert.Equal(200, Wallet.Balance);
    }

    [Fact]
    public void TheBarCountsEdgesIgnoresASecondStopAndNeverTakesProgressBelowNothing()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var robot = Robot;
        var zone = robot.targetZone;
        zone.Size = zone.Size with { X = 200f };
        // Shrinking takes 30 off the width and stops at 60: from 80 the next step would give 50,
        // so it is held at 60, and a further call leaves it there.
        float[] widths = [170f, 140f, 110f, 80f, 60f, 60f];
        foreach (float width in widths)
        {
            robot.ShrinkTargetZone();
            Assert.Equal(width, zone.Size.X);
        }
        zone.Size = zone.Size with { X = 200f };
        robot.progressPerClick = 5;

        // Places the bar by hand and judges it in the same call, with no frame between, so its own
        // movement cannot shift it off the chosen spot.
        void Stop(float x)
        {
            robot.movingBar.Offset = robot.movingBar.Offset with { X = x };
            robot.CheckBar();
        }
        // Runs a frame with the bar outside the zone, so the robot sees it leave before the next
        // stop. Without that frame a further stop in the zone is ignored, as the second one below
        // shows.
        void LeaveTheZone()
        {
            robot.movingBar.Offset = robot.movingBar.Offset with { X = -290f };
            game.Frame();
        }

        // The zone is 200 wide again, so 100 from its centre is exactly its edge, and that still
        // counts as a hit.
        Stop(zone.Offset.X + 100f);
        Assert.Equal(5f, robot._currentProgress);
        Assert.Equal("+10%", robot.resultText.Text);
        Stop(zone.Offset.X);
        Assert.Equal(5f, robot._currentProgress);

        LeaveTheZone();
        Stop(-290f);
        Assert.Equal(("Miss!", 5f), (robot.resultText.Text, robot._currentProgress));
        Stop(zone.Offset.X);
        LeaveTheZone();
        Stop(-290f);
        Assert.Equal(0f, robot._currentProgress);
        Assert.Equal("Installing... 0%", robot.progressText.Text);

        // Flashes that overlap still end on the zone's own colour.
        var image = zone.Node.Get<Image>();
        // Lets the flash from the last miss end, so that the colour read next is the zone's
        // resting one. The second miss then comes 0.15 s after the first, while that flash is
        // still running; taking the colour of that moment as the one to restore would leave the
        // zone tinted.
        game.Seconds(0.4f);
        var own = image.Colour;
        Stop(-290f);
        game.Seconds(0.15f);
        Stop(-290f);
        game.Seconds(0.6f);
        Assert.Equal(own, image.Colour);
    }

    [Fact]
    public void TheBatteryChargesInTwoSecondsAndDrainsWhenLetGo()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var robot = Robot;
        robot.OnChargeButtonPressed();
        game.Seconds(1f);
        robot.OnChargeButtonReleased();
        // One second of a two second charge gives 0.5. A second of draining leaves 0.3, a loss of
        // 0.2 a second, so the rest needs 1.5 s and the 1.6 s below ends at exactly 0, not under
        // it.
        Assert.Equal(0.5f, robot._currentFill, 0.02f);
        game.Seconds(1f);
        Assert.Equal(0.3f, robot._currentFill, 0.02f);
        game.Seconds(1.6f);
        Assert.Equal(0f, robot._currentFill);

        robot.OnChargeButtonPressed();
        // Charging starts again from empty, so the full 2 s are needed; 2.1 s leaves a small
        // margin. On completion the charge button gives way to the completion node.
        game.Seconds(2.1f);
        Assert.Equal(" Charging:Complete!", robot.chargingStatusText.Text);
        Assert.True(robot.ChargeComplete.Active && !robot.ChargingBtn.Active);
    }

    [Fact]
    public void EachMarkCountsOnceAndTheSeventhOpensTheWayOn()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var robot = Robot;
        robot.CaptureHeadMotion();
        robot.CaptureHeadMotion();
        // Two captures of the head count as one, giving 1/7. InitializeMotionCapture then clears
        // the count, so the run below starts from nothing and has to capture the head again.
        Assert.Equal("Motion Capture: 1/7", robot.motionCaptureStatusText.Text);
        robot.InitializeMotionCapture();
        Assert.Equal(0, robot._capturedCount);

        robot.CaptureHeadMotion();
        robot.CaptureLeftLegMotion();
        robot.CaptureRightLegMotion();
        robot.CaptureLeftArmMotion();
        robot.CaptureRightArmMotion();
        robot.CaptureLeftHandMotion();
        // Six marks are in at this point. The seventh switches on the last checkmark at once, but
        // the closing message comes between 2.9 s and 3.1 s later, and the way on must be open by
        // then.
        Assert.False(robot.NextBtn.Active);
        robot.CaptureRightHandMotion();
        Assert.All(robot.bodyPartCheckmarks, mark => Assert.True(mark.Active));
        game.Seconds(2.9f);
        Assert.Equal("All Motions Captured Successfully!", robot.motionCaptureStatusText.Text);
        game.Seconds(0.2f);
        Assert.Equal("Motion Capture Complete!", robot.motionCaptureStatusText.Text);
        Assert.True(robot.NextBtn.Active);
    }

    [Fact]
    public void AnAbilityFillsInTwoPhasesAndOnlyOnceTheOneBeforeIsIn()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var abilities = Abilities;
        var first = abilities.abilities[0];
        // The second ability refuses to start, since the first is not unlocked yet.
        abilities.StartHold(1);
        Assert.False(abilities.isHolding[1]);

        abilities.StartHold(0);
        // The first phase takes 2 s, so 1.5 s reads 75%. Letting go loses 30 points a second,
        // which leaves 45% after one second.
        game.Seconds(1.5f);
        Assert.Equal("75%", first.percentText.Text);
        abilities.EndHold(0);
        game.Seconds(1f);
        Assert.Equal("45%", first.percentText.Text);

        abilities.StartHold(0);
        // From 45% the first phase needs another 1.1 s, which leaves about 1.5 s of this hold for
        // the second phase, as the finalizing text shows.
        game.Seconds(2.6f);
        Assert.Equal("Finalizing Strong Arms...", first.statusText.Text);
        abilities.EndHold(0);
        game.Seconds(2.7f);
        // Released for 2.7 s, the ability has dropped out of its second phase and its fill is
        // below 1, with the horizontal filler empty. The percentage and the circle still show
        // full. From here a hold of 2.5 s is enough to unlock it.
        Assert.True(first.currentFill < 1f && !first.isFillingCircle);
        Assert.Equal(
            ("100%", 1f, 0f),
            (first.percentText.Text, first.circleFiller.Amount, first.horizontalFiller.Amount)
        );

        abilities.StartHold(0);
        game.Seconds(2.5f);
        Assert.True(first.isUnlocked);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.AbilitiesUnlocked(0)));
        Assert.True(abilities.abilities[1].holdButton.Interactable);
    }

    [Fact]
    public void TriesCountTwiceAndTheThirdOfFourBringsTheNextLook()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var abilities = Abilities;
        // One activation adds 2 to the count, so two calls reach the 4 that completes the round
        // and, by 4.1 s, the panel is open.
        abilities.OnAbilityActivated(0);
        Assert.Equal(2, abilities.abilitiesTestedCount);
        abilities.OnAbilityActivated(0);
        Assert.Equal(4, abilities.abilitiesTestedCount);
        game.Seconds(4.1f);
        Assert.True(abilities.abilityTestCompletePanel.Active);
        Assert.Equal("ALL ABILITIES TESTED!\nTRANSFORMING TO NEXT FORM...", abilities.completionMessageText.Text);

        abilities.OnAbilityActivated(0);
        // The third call changes the look from 0 to 1 and starts a new count, which stands at 1
        // afterwards and not at 2.
        Assert.Equal((1, 1), (abilities.currentTextureIndex, abilities.abilitiesTestedCount));
        Assert.Equal(Ostrevo.Content.Robot.Looks[1], abilities.sharedRobotMaterial!.Texture);

        // Starting from look 1, the cycle of three goes to 2, round to 0 and back to 1, and the
        // index is stored at each step.
        int[] looks = [2, 0, 1];
        foreach (int look in looks)
        {
            abilities.CycleToNextTexture();
            Assert.Equal(look, Preferences.GetInt(PreferenceKeys.CurrentTextureIndex));
        }

        // A look stored by a build with more of them wraps round, and every visit starts with nothing installed.
        Preferences.SetInt(PreferenceKeys.CurrentTextureIndex, 7);
        Preferences.SetInt(PreferenceKeys.AbilitiesUnlocked(0), 1);
        game.Relaunch();
        game.Frame();
        Assert.Equal(1, Abilities.currentTextureIndex);
        Assert.All(Abilities.abilities, ability => Assert.False(ability.isUnlocked));
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.AbilitiesUnlocked(0)));
        Assert.Equal(Ostrevo.Content.Robot.Looks[1], Robot._skinnedRenderer!.Material.Texture);
    }

    [Fact]
    public void TheGaugeFallsBackWhenLetGoAndCompletesOnceWithOneChangeOfLook()
    {
        using var game = new TestGame(Build);
        game.Frame();
        var robot = Robot;
        robot.Installation.Active = false;
        // Walks the whole tree below every root, then switches the node on. Single throws if the
        // scene holds none or more than one.
        var transformation = Scenes.Roots.SelectMany(root => root.FindAllBelow<BotToHumanTransformation>()).Single();
        transformation.Node.Active = true;
        game.Frame();

        transformation.OnHoldButtonDown();
        game.Seconds(1f);
        // The gauge rises 0.3 a second, so a full hold takes about 3.3 s, inside the 4 s allowed
        // below. While it is part way both bodies are shown; after release it is back at 0 within
        // 1.1 s.
        Assert.Equal(0.3f, transformation.progress, 0.02f);
        Assert.True(transformation.humanParent.Active && transformation.botParent.Active);
        transformation.OnHoldButtonUp();
        game.Seconds(1.1f);
        Assert.Equal(0f, transformation.progress);

        transformation.OnHoldButtonDown();
        game.Until(() => transformation.transformationCompleted, seconds: 4f);
        // Also catches a hold that timed out, since the robot body is still shown while the gauge
        // is part way.
        Assert.False(transformation.botParent.Active);

        // The panel, the kept step and the next look wait for the light to go out.
        Assert.False(transformation.TransformationComplete.Active);
        Assert.Equal(0, Abilities.currentTextureIndex);
        game.Seconds(2.1f);
        Assert.Equal(0f, transformation.transformationLight.Intensity);
        Assert.True(transformation.TransformationComplete.Active);
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.Transform));
        Assert.Equal(1, Abilities.currentTextureIndex);
        // The button is never let go after completion, so these seconds would show a second run,
        // or another change of look, if the finished gauge could start again.
        game.Seconds(7.5f);
        Assert.Equal(0f, transformation.transformationLight.Intensity);
        Assert.Equal(1, Abilities.currentTextureIndex);
        Assert.Equal("", transformation.statusText.Text);
    }
}
