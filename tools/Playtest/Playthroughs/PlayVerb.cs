/*
 * Plays the playthroughs named on the command line against the game and prints how each one went.
 * Run reads the options, turns the names into playthroughs through Named, and passes them one
 * after another to Play. Play gives each its own game and bot, so the playthroughs share only the
 * options and the window, and it turns a thrown exception into a printed failure and false.
 */
using System.Diagnostics;
using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

internal static class PlayVerb
{
    private const int LogLinesOnFailure = 8;

    public static bool List()
    {
        foreach (var playthrough in Playthrough.All)
            Console.WriteLine(playthrough.Name);
        return true;
    }

    public static bool Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", otherwise: 1);
        bool newcomer = arguments.Flag("--newcomer");
        string? data = arguments.Text("--data");
        string? shots = arguments.Text("--shots");
        // A single number serves as both width and height: "800" splits into one part, which is
        // the first and the last.
        string[] size = (arguments.Text("--size") ?? "1280x720").Split('x');
        // The list is built here, so an unknown name throws before a window is opened or anything
        // is played.
        var chosen = arguments.Words().Select(Named).ToList();
        if (chosen.Count == 0)
            throw new UsageException("Name at least one playthrough.");

        using var window = shots is null ? null : new Window(int.Parse(size[0]), int.Parse(size[^1]));
        void SaveShot(string name) => Window.SavePng(window!.Capture(), Path.Combine(shots!, $"{name}.png"));

        bool allPassed = true;
        // The &= on bool evaluates its right side even when allPassed is already false, so a
        // failure does not keep the rest from being played.
        foreach (var playthrough in chosen)
            allPassed &= Play(playthrough, seed, data, window is null ? null : SaveShot, newcomer);
        return allPassed;
    }

    private static void ReportTries(Bot bot)
    {
        if (bot.Tries.Count > 0)
            Console.WriteLine(
                $"  tries: {string.Join(", ", bot.Tries.Select(entry => $"{entry.What} {entry.Tries}"))}"
            );
    }

    public static Playthrough Named(string name) =>
        Playthrough.All.FirstOrDefault(playthrough => playthrough.Name == name)
        ?? throw new UsageException($"There is no playthrough named \"{name}\".");

    /// <param name="newcomer">Whether the bot plays at the newcomer's pace, within a person's limits.</param>
    public static bool Play(
        Playthrough playthrough,
        int seed,
        string? data = null,
        Action<string>? saveShot = null,
        bool newcomer = false
    )
    {
        var watch = Stopwatch.StartNew();
        // The first launch has one scene, which runs PrepareSave; the Relaunch below then swaps in
        // the playthrough's own scenes, so they start on the prepared save.
        using var game = new TestGame([new SceneDefinition("Preparation", _ => playthrough.PrepareSave())], seed, data);
        var bot = new Bot(game, newcomer ? new Newcomer(seed) : null);
        bot.ShotWanted += moment => saveShot?.Invoke($"{playthrough.Name}-{moment}");
        try
        {
            game.Relaunch(playthrough.Build);
            playthrough.Play(bot);
            Console.WriteLine(
                $"{playthrough.Name}: passed on seed {seed}{(newcomer ? " at the newcomer's pace" : "")}, {bot.SecondsPlayed:0} s played in {watch.Elapsed.TotalSeconds:0.0} s, state {Fingerprint.OfWorld()}"
            );
            ReportTries(bot);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{playthrough.Name}: FAILED on seed {seed} after {bot.SecondsPlayed:0.0} s: {failure}");
            foreach (var (level, message) in game.Logged.TakeLast(LogLinesOnFailure))
                Console.WriteLine($"  log, {level}: {message.Split('\n')[0]}");
            ReportTries(bot);
            bot.Shot("failure");
            return false;
        }
    }
}
