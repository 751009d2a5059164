namespace Ostrevo.Game;

// The mission chain's first-play tutorial points at the move, run and action controls; using them brings its next page.
public sealed partial class Player_Tps_Controller
{
    private const float AfterMoveLesson = 2f;
    private const float AfterRunLesson = 3f;
    private const float AfterActionLesson = 4f;

    public Node? run_joystick_guide;
    public Node? overview_joystick_guide;

    // On the way to a car, the move stick both calls the walk off and ends the lesson on it.
    private void PutMoveGuideAway()
    {
        if (!Tutorial_ingame.tutorial_mode || move_joystick_guide is not { ActiveInScene: true } guide)
            return;
        guide.Active = false;
        Tutorial_ingame.tutorial_ingame_script?.next_tutorial(AfterMoveLesson);
    }

    private void PutRunGuideAway()
    {
        if (run_joystick_guide is not { ActiveInScene: true } guide)
            return;
        guide.Active = false;
        if (Tutorial_ingame.tutorial_mode)
            Tutorial_ingame.tutorial_ingame_script?.next_tutorial(AfterRunLesson);
    }

    /// <summary>
    /// Whether the action went to putting the overview guide away. With or without a gun, the tutorial goes on from
    /// there: were it to wait for a gun, a player with bare fists would never see its next page.
    /// </summary>
    private bool PutOverviewGuideAway()
    {
        if (overview_joystick_guide is not { ActiveInScene: true } guide)
            return false;
        guide.Active = false;
        if (Tutorial_ingame.tutorial_mode)
            Tutorial_ingame.tutorial_ingame_script?.next_tutorial(AfterActionLesson);
        return true;
    }
}
