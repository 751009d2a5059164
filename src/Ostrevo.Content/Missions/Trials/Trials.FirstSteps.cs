namespace Ostrevo.Content;

// Level 1: walking, running, and the jetpack up to a roof in the business district.
public sealed partial class Trials
{
    private Node FirstSteps()
    {
        var roof = Places.ParcelRoof;
        Node walk = null!,
            run = null!,
            fly = null!;
        Level("First steps", FirstStart, "Walk into the ring: W A S D, and the mouse to look", out var root, () =>
            walk.Active = true
        );
        walk = Goal(
                root,
                "Walk",
                new Vector3(84f, CityPlan.KerbHeight, -111f),
                2f,
                () => Next(run, Run),
                () => RunLesson(root)
            )
            .Hidden();
        run = Goal(
                root,
                "Run",
                new Vector3(128f, CityPlan.KerbHeight, -111f),
                2.5f,
                () => Next(fly, Fly),
                () => rig.Player.SprintMission?.Active = false
            )
            .Hidden();
        fly = Goal(root, "Roof", roof, 2.5f, Win).Hidden();
        return root;
    }

    private const string Run = "Hold Shift and run to the next ring";

    /// <summary>Real seconds of walking before the world slows down, so that a sprint stands out.</summary>
    private const float RunLessonSeconds = 3f;
    private const string Fly = "Start the jetpack (T for the phone, then 3) and fly to the ring on the roof";

    private void RunLesson(Node level)
    {
        rig.Player.SprintMission?.Active = true;
        level.Get<ActiveDisable>().SlowmotTut(RunLessonSeconds);
    }

    private void Next(Node goal, string task)
    {
        goal.Active = true;
        panels.Task.Text = task;
    }
}
