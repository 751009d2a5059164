/*
 * Runs two independent timelines on one van. Nine seconds after the start, aIVan is disabled and
 * the pace is frozen through checkmove. The player's first sprint restarts the van with a strong
 * push, and a second later the pace follows the distance again.
 */
namespace Ostrevo.Game;

/// <summary>Holds the van back until the player first sprints, and calls off its throws and its pace after a while.</summary>
public sealed class StopCarAndTime : Component
{
    private const float ThrowingSeconds = 9f;
    private const float SprintForce = 6000f;

    public AIVan aIVan;
    public AiCarContrtoller carContrtoller;

    public bool check { get; private set; }

    protected override void OnStart()
    {
        check = true;
        Run(StopCarPLs());
    }

    private IEnumerator<Wait> StopCarPLs()
    {
        yield return Wait.Seconds(ThrowingSeconds);
        aIVan.Enabled = false;
        carContrtoller.checkmove = true;
        // A stop of zero lasts one frame and takes away the van's speed.
        carContrtoller.TriggerStopAndResume(0f);
    }

    protected override void OnLateFrame()
    {
        if (!check || !Player_Tps_Controller.run_player)
            return;
        carContrtoller.start_Vehicle();
        carContrtoller.Speedlimit = false;
        carContrtoller.TriggerStopAndResume(0f);
        // Only a starting value: KeepPace moves it on from here unless checkmove holds it.
        carContrtoller.speedValue = SprintForce;
        Run(checkReset());
        check = false;
    }

    private IEnumerator<Wait> checkReset()
    {
        yield return Wait.Seconds(1f);
        carContrtoller.checkmove = false;
    }
}
