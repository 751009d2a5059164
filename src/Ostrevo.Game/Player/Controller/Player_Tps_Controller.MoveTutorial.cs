namespace Ostrevo.Game;

// The first touch of the move stick while its guide shows ends the Trials' move lesson.
public sealed partial class Player_Tps_Controller
{
    public Node? move_joystick_guide;

    private bool joystickCheck = true;

    private void ReadMoveTutorial()
    {
        if (
            !Touch_joystick_optimise.move_joystick_touch
            || TutorialSetting.tutorialSetting is not { } tutorial
            || move_joystick_guide is not { ActiveInScene: true } guide
            || !joystickCheck
        )
            return;
        guide.Active = false;
        tutorial.Updatetutorial(2);
        tutorial.SaveTutorial();
        joystickCheck = false;
    }
}
