/*
 * Takes the workshop from the doorway to the finished change into a human, in one game from start
 * to end. Between steps it closes one panel and opens the next by hand, then calls what the
 * player's buttons would call. The order matters, as each stage builds on what the last one left,
 * and the waits are set to catch an animation partway or finished.
 */
namespace Ostrevo.Playtest;

/// <summary>Each step of the robot workshop, on its stage.</summary>
internal sealed class WorkshopSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("Workshop");
        var game = studio.Game;
        var robot = Scenes.Find<RobotConfiguration>()!;
        var abilities = Scenes.Find<AbilityManager>()!;
        // The search goes through the roots because this node is switched on only near the end.
        // Exactly one has to exist, or the sheet stops here.
        var transformation = Scenes.Roots.SelectMany(root => root.FindAllBelow<BotToHumanTransformation>()).Single();
        var capture = Scenes.Roots.Select(root => root.FindNode("Motion capture")).First(node => node is not null)!;
        studio.Screen("doorway");
        game.Seconds(3.5f);
        studio.Screen("intro");

        robot.cutscene.Active = false;
        studio.Screen("age");

        (robot.AgeSelection.Active, robot.Installation.Active) = (false, true);
        robot.BeginInteractiveInstallation();
        studio.Screen("installation");
        robot.CompleteInstallation();
        game.Seconds(6.5f);
        studio.Screen("installed");

        robot.Installation.Active = false;
        robot.ActiveBaterryPanel();
        // One press is followed by two pictures, at 1 second and at 2.5.
        robot.OnChargeButtonPressed();
        game.Seconds(1f);
        studio.Screen("battery");
        game.Seconds(1.5f);
        studio.Screen("battery-full");

        (robot.BatteryPanel.Active, capture.Active) = (false, true);
        robot.InitializeMotionCapture();
        robot.CaptureHeadMotion();
        robot.CaptureLeftArmMotion();
        // The left arm is reset before the picture, which shows the capture with two of its seven
        // parts done.
        robot.ResePlayerTransformLeftArm(3f);
        studio.Screen("capture");
        robot.CaptureRightArmMotion();
        robot.CaptureLeftLegMotion();
        robot.CaptureRightLegMotion();
        robot.CaptureLeftHandMotion();
        robot.CaptureRightHandMotion();
        game.Seconds(3f);
        studio.Screen("capture-complete");

        (capture.Active, abilities.Abilities.Active) = (false, true);
        // The first ability is held for 4.1 seconds in all, with a picture on the way. The second
        // is held for one second, long enough to show it installing.
        abilities.StartHold(0);
        game.Seconds(1.5f);
        studio.Screen("abilities");
        game.Seconds(2.6f);
        abilities.EndHold(0);
        abilities.StartHold(1);
        game.Seconds(1f);
        studio.Screen("abilities-installing");
        abilities.EndHold(1);
        // The click is raised on the button itself, so whatever the scene has wired to it runs as
        // it would for a player.
        abilities.abilities[0].unlockButton.Get<Button>().OnClick.Invoke();
        game.Seconds(1f);
        studio.Screen("trying");
        abilities.OnAbilityActivated(0);
        game.Seconds(4.2f);
        studio.Screen("all-tested");

        (abilities.abilityTestCompletePanel.Active, abilities.Abilities.Active) = (false, false);
        transformation.Node.Active = true;
        robot.MovetoNewPosition();
        game.Seconds(3.2f);
        // The button is never let go: the three pictures come 1.6, 3.6 and 6.1 seconds into the
        // hold.
        transformation.OnHoldButtonDown();
        game.Seconds(1.6f);
        studio.Screen("transforming");
        game.Seconds(2f);
        studio.Screen("human");
        game.Seconds(2.5f);
        studio.Screen("human-settled");
    }
}
