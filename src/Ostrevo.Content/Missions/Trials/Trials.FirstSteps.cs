namespace Ostrevo.Content;

// Level 1: walking, running, and the jetpack up to a roof in the business district.
public sealed partial class Trials
{
    private Node FirstSteps()
    {
        var roof = Places.ParcelRoof;
        var walkSpot = new Vector3(84f, CityPlan.KerbHeight, -111f);
        var runSpot = new Vector3(128f, CityPlan.KerbHeight, -111f);
        Node walk = null!,
            run = null!,
            fly = null!,
            way = null!;
        Action<bool> trail = null!;
        Level(
            "First steps",
            FirstStart,
            "Walk into the ring: W A S D, and the mouse to look",
            out var root,
            () => walk.Active = true,
            () => trail(false)
        );
        walk = Goal(root, "Walk", walkSpot, 2f, () => Next(run, Run), () => RunLesson(root), () => trail(true))
            .Hidden();
        run = Goal(
                root,
                "Run",
                runSpot,
                2.5f,
                () => Next(fly, Fly),
                () => rig.Player.SprintMission?.Active = false,
                () => way.Active = true
            )
            .Hidden();
        fly = Goal(root, "Roof", roof, 2.5f, Win, () => way.Active = false).Hidden();

        // The roof is out of sight from the street, its beam hidden by the towers: a badge over it, or at the screen's
        // edge, shows which roof.
        way = PlaceIndicator.Add(rig.Hud, "Way to the roof", Icons.Rocket, Palette.Accent, fly, height: 3f);
        root.Add(new EnableDisable { OnDisableEvent = [() => way.Active = false] });

        // The trail starts with the run, and lights the way from one ring to the next.
        trail = LightTrail(root, walkSpot, runSpot, count: 6);
        root.Add(new LevelCheckpointsManager());
        Pad(root, "Start pad", FirstStart.Position);
        Pad(root, "Walk pad", walkSpot);
        Pad(root, "Run pad", runSpot);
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
