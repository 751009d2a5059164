using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Ostrevo.Playtest.Tests;

public class PlaythroughTests
{
    private static readonly string[] AllNames = PlaytestProcess
        .Run("list")
        .Result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static readonly ConcurrentDictionary<string, Task<(int ExitCode, string Output)>> Runs = [];

    public static TheoryData<string> Names => [.. AllNames];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string name)
    {
        var (exitCode, output) = await RunOf(name);

        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [InlineData("proving-ground")]
    public async Task TheSameSeedGivesTheSameRunInAnotherProcess(string name)
    {
        var runs = await Task.WhenAll(RunOf(name), PlaytestProcess.Run("play", name));

        Assert.All(runs, run => Assert.True(run.ExitCode == 0, run.Output));
        Assert.Equal(StateOf(runs[0].Output), StateOf(runs[1].Output));
    }

    [Theory]
    [InlineData("story-failure", "tries: story 3 2")]
    [InlineData("trials", "tries: trials level 1 1, trials level 2 1,")]
    [InlineData("trials", "trials level 6 2, trials level 7 1,")]
    [InlineData("underworld", "job Underworld Three on the quay 1, job Underworld The boss's menagerie 1")]
    public async Task EachPlaythroughCountsItsTries(string name, string counted)
    {
        // A mission given up and started again, and a level lost and tried again, take two tries each; the Trials'
        // wrap round to their first level is not another try at it. The Underworld's last jobs come after a relaunch.
        var (exitCode, output) = await RunOf(name);

        Assert.True(exitCode == 0, output);
        Assert.Contains(counted, output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("story-2", 6)]
    [InlineData("trials", 2)]
    public async Task ANewcomerWinsEachMissionAndLevelInThreeTriesAtMost(string name, int seed)
    {
        // Seeds on which a person's pace once met officers who hunted on after the stars, and a van out of reach.
        var (exitCode, output) = await PlaytestProcess.Run("play", name, "--newcomer", "--seed", $"{seed}");

        Assert.True(exitCode == 0, output);
        string tries = output.Split("tries: ")[1].Split('\n')[0];
        Assert.All(tries.Split(", "), each => Assert.InRange(int.Parse(each.Split(' ')[^1]), 1, 3));
    }

    // Asking for one starts them all, so they share the cores while the tests wait for them in turn.
    private static Task<(int ExitCode, string Output)> RunOf(string name)
    {
        foreach (string each in AllNames)
            Runs.GetOrAdd(each, static key => PlaytestProcess.Run("play", key));
        return Runs[name];
    }

    private static string StateOf(string output) => output.Split(", state ")[1].Trim();
}
