using System.Diagnostics;
using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

internal static class BenchVerb
{
    public const string City = "City";

    // Where a fight goes, and so what it costs, changes with any change to play as much as with the seed: it is played
    // from this many seeds on, and its figures are averaged, so that one course does not decide them.
    private const int FightSeeds = 3;

    public static bool Run(Arguments arguments)
    {
        bool withWindow = arguments.Flag("--window");
        int seed = arguments.Number("--seed", otherwise: 1);
        if (arguments.Words().Count > 0)
            throw new UsageException("The benchmark takes no names.");

        using var window = withWindow ? new Window() : null;
        var fight = new Tally();
        for (int run = 0; run < FightSeeds; run++)
        {
            // The first build, as a player waits for it: with nothing cached or compiled yet.
            var watch = Stopwatch.StartNew();
            using var game = new TestGame(GameScenes.All.StartingIn(City), seed + run);
            game.Frame();
            if (run == 0)
                Report("city_build_ms", watch.Elapsed.TotalMilliseconds);

            var downtown = new BusyDowntown(game);
            downtown.Measure(fight);
            if (run == 0)
                Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
            if (window is null)
                continue;
            var camera = DrawBench.Fight(downtown, window, fight);
            if (run == 0)
                DrawBench.StillViews(game, window, camera);
        }
        fight.Report();
        PassiveHero.Measure();
        return true;
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>How long something takes, in milliseconds.</summary>
    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
