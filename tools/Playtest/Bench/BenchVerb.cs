using System.Diagnostics;

namespace Ostrevo.Playtest;

internal static class BenchVerb
{
    public const string City = "City";

    public static bool Run(Arguments arguments)
    {
        bool withWindow = arguments.Flag("--window");
        int seed = arguments.Number("--seed", otherwise: 1);
        if (arguments.Words().Count > 0)
            throw new UsageException("The benchmark takes no names.");

        // The first build, as a player waits for it: with nothing cached or compiled yet.
        var watch = Stopwatch.StartNew();
        using (var game = new TestGame(GameScenes.All.StartingIn(City), seed))
        {
            game.Frame();
            Report("city_build_ms", watch.Elapsed.TotalMilliseconds);

            var downtown = new BusyDowntown(game);
            downtown.Measure();
            Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
            if (withWindow)
                DrawBench.Run(game, downtown);
        }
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
