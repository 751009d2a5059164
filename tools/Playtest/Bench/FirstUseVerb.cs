using System.Diagnostics;

namespace Ostrevo.Playtest;

/// <summary>
/// What the first use of a sound, a clip or an effect costs its frame. Each playthrough is played twice in one process
/// on the same seed: a frame of the first run is set against the same frame of the second, by when everything has been
/// used once, and the difference is what the first use cost. With <c>--device</c> there is a sound device to feed, as
/// for a player, so sounds are made in the background while the title shows.
/// </summary>
internal static class FirstUseVerb
{
    private const int Worst = 12;
    private const int LoadingFrames = 5;

    // A frame at least this much dearer than its twin counts as a hitch.
    private const double HitchMs = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly string[] Usual =
    [
        "street-fight",
        "every-gun",
        "every-combo",
        "bombs",
        "powers",
        "steal-a-car",
    ];
    private static readonly string[] Kinds = ["sound", "clip", "effect"];

    private sealed record Frame(double? Ms, double Jit, double Gc, List<string> Firsts);

    private sealed record Moment(string Playthrough, int Index, Frame Cold, double Warm)
    {
        public double Cost => Cold.Ms!.Value - Warm;
    }

    public static bool Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", otherwise: 1);
        if (arguments.Flag("--device"))
            Audio.Output = new Mixer();
        var names = arguments.Words();
        var moments = new List<Moment>();
        foreach (string name in names.Count > 0 ? names : Usual)
        {
            var playthrough = PlayVerb.Named(name);
            if (Record(playthrough, seed) is not { } cold || Record(playthrough, seed) is not { } warm)
                return false;
            Console.WriteLine(
                $"{name}: {cold.Count} and {warm.Count} frames, median {Median(cold):0.00} and {Median(warm):0.00} ms, "
                    + $"{Compiling(cold):0} and {Compiling(warm):0} ms compiling in play"
            );
            for (int i = 0; i < Math.Min(cold.Count, warm.Count); i++)
            {
                if (cold[i].Ms is not null && warm[i].Ms is { } warmMs)
                    moments.Add(new Moment(name, i, cold[i], warmMs));
            }
        }

        Console.WriteLine($"The {Worst} frames that cost most more the first time:");
        foreach (var moment in moments.OrderByDescending(moment => moment.Cost).Take(Worst))
            Console.WriteLine($"  {Described(moment)}");
        foreach (string kind in Kinds)
        {
            var firsts = moments.Where(moment => moment.Cold.Firsts.Exists(first => first.StartsWith(kind))).ToList();
            if (firsts.Count == 0)
                continue;
            var worst = firsts.MaxBy(moment => moment.Cost)!;
            BenchVerb.Report($"first_{kind}_ms_max", worst.Cost);
            BenchVerb.Report($"first_{kind}_ms_mean", firsts.Average(moment => moment.Cost));
            Console.WriteLine($"  the worst: {Described(worst)}");
        }
        BenchVerb.Report("first_any_ms_max", moments.Max(moment => moment.Cost));
        BenchVerb.Report("hitches", moments.Count(moment => moment.Cost >= HitchMs));
        BenchVerb.Report("compiling_ms", moments.Sum(moment => moment.Cold.Jit));
        int unready = moments.Sum(moment => moment.Cold.Firsts.Count(first => first.EndsWith(FirstUseWatch.Unready)));
        BenchVerb.Report("sounds_unready_at_first_use", unready);
        return true;
    }

    /// <summary>Each frame's time, or null for one under a loading screen, with what it used first.</summary>
    private static List<Frame>? Record(Playthrough playthrough, int seed)
    {
        using var game = new TestGame([new SceneDefinition("Preparation", _ => playthrough.PrepareSave())], seed);
        game.Relaunch(playthrough.Build);

        // With a device the sounds are made while the title shows, for six seconds or more: how long that takes here.
        var making = Stopwatch.StartNew();
        var sounds = SoundLibrary.List();
        if (Audio.Output is not null && !SpinWait.SpinUntil(() => sounds.All(each => each.Sound.IsReady), Patience))
            throw new TimeoutException("The sounds took too long to make.");
        if (making.Elapsed > TimeSpan.FromMilliseconds(100))
            BenchVerb.Report("sounds_made_s", making.Elapsed.TotalSeconds);

        var watch = new FirstUseWatch();
        var frames = new List<Frame>();
        var loads = new List<int> { 0 };
        var collecting = GC.GetTotalPauseDuration();
        game.FrameEnded += () =>
        {
            if (watch.Loaded())
                loads.Add(frames.Count);
            // Rarely, a collection falls between frames instead, and is counted here all the same.
            var paused = GC.GetTotalPauseDuration();
            frames.Add(
                new(
                    game.LastFrameTime.TotalMilliseconds,
                    game.LastFrameCompiling.TotalMilliseconds,
                    (paused - collecting).TotalMilliseconds,
                    watch.Firsts()
                )
            );
            collecting = paused;
        };
        try
        {
            playthrough.Play(new Bot(game));
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{playthrough.Name}: FAILED: {failure.Message}");
            return null;
        }

        // A scene is built some frames before it takes over, and starts in the frames after: all under a loading screen.
        foreach (int load in loads)
        {
            for (int i = Math.Max(0, load - LoadingFrames); i < Math.Min(frames.Count, load + LoadingFrames); i++)
                frames[i] = frames[i] with { Ms = null };
        }
        return frames;
    }

    private static string Described(Moment moment) =>
        $"{moment.Playthrough} frame {moment.Index}: {moment.Cold.Ms:0.0} ms ({moment.Cold.Jit:0.0} compiling, "
        + $"{moment.Cold.Gc:0.0} collecting), {moment.Warm:0.0} ms the second time; first {Listed(moment.Cold.Firsts)}";

    private static double Compiling(List<Frame> frames) =>
        frames.Where(frame => frame.Ms is not null).Sum(frame => frame.Jit);

    private static double Median(List<Frame> frames) =>
        BenchVerb.Median([.. frames.Where(frame => frame.Ms is not null).Select(frame => frame.Ms!.Value)]);

    private static string Listed(List<string> firsts) =>
        firsts.Count == 0 ? "nothing" : string.Join(", ", firsts.Take(4)) + (firsts.Count > 4 ? ", ..." : "");
}
