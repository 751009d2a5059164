namespace Ostrevo.Playtest;

// The race's runner turns with A and D and runs with W, whatever the camera does.
internal sealed partial class Bot
{
    private const float RaceLookAhead = 5f;
    private const float RaceSlack = 3f;

    /// <summary>Runs round the track's centre line until the race is over.</summary>
    /// <param name="underway">Once, when the runner is well on his way.</param>
    public void RunRace(SideMission race, Action underway)
    {
        var runner = race.BinanaCharacter!.Node;
        var course = Places.RaceCourse;
        int next = Enumerable.Range(0, course.Count).MinBy(i => Vector3.Distance(course[i], runner.Position));
        if (Vector3.Dot(runner.Forward, course[next] - runner.Position) < 0f)
            next++;
        float started = SecondsPlayed;
        bool shown = false;
        Until(
            "the runner has crossed the finish",
            () => race.MissionCompletedPanel.Active,
            120f,
            () =>
            {
                var target = course[next % course.Count];
                if ((target - runner.Position).Flat.Length() < RaceLookAhead && next < course.Count)
                    target = course[++next % course.Count];
                float gap = Maths.AngleGap(runner.Angles.Y, (target - runner.Position).Heading);
                Hold(Key.W);
                Hold(Key.D, gap > RaceSlack);
                Hold(Key.A, gap < -RaceSlack);
                if (!shown && SecondsPlayed - started > 8f)
                {
                    shown = true;
                    underway();
                }
            }
        );
        ReleaseAll();
    }
}
