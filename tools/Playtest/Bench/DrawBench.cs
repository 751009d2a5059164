using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

/// <summary>What a picture of the running scene costs at each quality level, from the street in every district.</summary>
internal static class DrawBench
{
    private const int WarmUpFrames = 4;
    private const int TimedFrames = 9;

    // A fight is drawn at each level for a few frames at each of these moments.
    private const int FightMoments = 10;
    private const int MomentFrames = 5;
    private const int FramesBetweenMoments = 60;

    // Where the play camera hangs behind someone on foot.
    private static readonly Pose OverShoulder = new(new Vector3(0f, 2.4f, -4f), Quaternion.FromAngles(8f, 0f, 0f));

    // Higher and further back than the play camera, over the fight's start, looking the hero's way.
    private static readonly Pose OverTheFight = new(new Vector3(0f, 6f, -12f), Quaternion.FromAngles(18f, 0f, 0f));

    /// <summary>The fight through the player's own camera, then from one pinned over its start.</summary>
    /// <returns>The pinned camera.</returns>
    public static Camera Fight(BusyDowntown downtown, Window window, Tally figures)
    {
        MeasureFight(downtown.Play, window, "busy", figures);
        var camera = Scenes
            .Place(new Node("Bench camera"))
            .Add(new Camera { FieldOfView = 53f, Priority = int.MaxValue });
        camera.Node.Pose = downtown.Start * OverTheFight;
        MeasureFight(downtown.Play, window, "busy_pinned", figures);
        return camera;
    }

    /// <summary>What no fight moves: the street at every spawn point, then a staged crowd.</summary>
    public static void StillViews(TestGame game, Window window, Camera camera)
    {
        List<double> empty = [],
            calls = [],
            triangles = [];
        var picture = default(Picture);
        var drawn = Enumerable.Range(0, Display.QualityLevels).Select(_ => new List<double>()).ToArray();

        // The levels and the empty frame take turns, so that a busy moment on the computer falls on all alike.
        foreach (var pose in Views())
        {
            camera.Node.Pose = pose;
            for (int quality = drawn.Length - 1; quality >= 0; quality--)
            {
                Display.Quality = quality;
                picture = Measure(() => game.Frame(), window, window.Draw);
                drawn[quality].Add(picture.Ms);
            }
            calls.Add(picture.Calls);
            triangles.Add(picture.Triangles);
            empty.Add(Measure(() => game.Frame(), window, window.DrawNothing).Ms);
        }

        BenchVerb.Report("empty_frame_ms", empty.Average());
        foreach (var (quality, times) in drawn.Index())
            BenchVerb.Report($"draw_ms_q{quality}", times.Average());
        BenchVerb.Report("draw_ms_q0_worst_view", drawn[0].Max());
        BenchVerb.Report("draw_calls", Math.Round(calls.Average()));
        BenchVerb.Report("triangles", Math.Round(triangles.Average()));

        StagedCrowd.Set(game, camera);
        var crowd = new Tally();
        MeasureFight(() => game.Frame(), window, "crowd", crowd);
        crowd.Report();
    }

    // A fight's course, and so what a camera on it sees, shifts with any change to play, so it is sampled at moments a
    // second apart, at which the levels take turns: one moment with a soldier at the lens weighs no more than any
    // other. The triangles of each level tell a dearer picture from a dearer view. The staged crowd is the same at any
    // commit, so only its figures move with the cost of a frame alone.
    private static void MeasureFight(Action play, Window window, string name, Tally figures)
    {
        var drawn = Enumerable.Range(0, Display.QualityLevels).Select(_ => new List<Picture>()).ToArray();
        for (int moment = 0; moment < FightMoments; moment++)
        {
            for (int frame = 0; frame < FramesBetweenMoments; frame++)
                play();
            for (int quality = drawn.Length - 1; quality >= 0; quality--)
            {
                Display.Quality = quality;
                drawn[quality].Add(Measure(play, window, window.Draw, MomentFrames));
            }
        }
        for (int quality = drawn.Length - 1; quality >= 0; quality--)
        {
            var pictures = drawn[quality];
            figures.Add($"{name}_draw_ms_q{quality}", pictures.Average(picture => picture.Ms));
            figures.Add($"{name}_triangles_q{quality}", Math.Round(pictures.Average(picture => picture.Triangles)));
        }
        figures.Add($"{name}_triangles", Math.Round(drawn[0].Average(picture => picture.Triangles)));
    }

    // Both ways along the road at each spawn point.
    private static IEnumerable<Pose> Views() =>
        from spawn in Places.SpawnPoints
        from turn in (float[])[0f, 180f]
        select spawn.Bay * new Pose(Vector3.Zero, turn) * OverShoulder;

    // The middle of the timed frames, each figure by itself: a frame that redraws a shadow map now and then counts
    // no more than any other.
    private static Picture Measure(Action play, Window window, Action draw, int timedFrames = TimedFrames)
    {
        List<double> times = [],
            triangles = [],
            calls = [];
        for (int frame = -WarmUpFrames; frame < timedFrames; frame++)
        {
            play();
            double time = BenchVerb.Time(() =>
            {
                draw();
                window.Present();
                window.Finish();
            });
            if (frame < 0)
                continue;
            times.Add(time);
            triangles.Add(window.Triangles);
            calls.Add(window.DrawCalls);
        }
        return new Picture(BenchVerb.Median(times), (int)BenchVerb.Median(triangles), (int)BenchVerb.Median(calls));
    }

    private readonly record struct Picture(double Ms, int Triangles, int Calls);
}
