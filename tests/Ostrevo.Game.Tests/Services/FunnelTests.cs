/*
 * These tests send funnel steps through FirebaseLogEventManager and read the journal of sent
 * events and the stored preferences. A step has a cleaned event name and a separate preference key
 * that marks it as sent.
 */
namespace Ostrevo.Game.Tests;

public class FunnelTests
{
    /// <summary>
    /// An empty middle part is left out of the name but becomes "unknown" in the key. A leading
    /// digit gets an "e" in the name only, so "9x" gives e9x there and 9x in the key. In the long
    /// case the name stops at 40 characters, losing "_c", while the key cuts the first part to 40
    /// and keeps the rest.
    /// </summary>
    [Theory]
    [InlineData("Msn3", "", "C", "msn3_c", "msn3unknownc")]
    [InlineData("Msn_3", null, "Rjct", "msn_3_rjct", "msn_3unknownrjct")]
    [InlineData("A-B", "9x", " c! ", "a_b_e9x_c", "a_be9xc")]
    [InlineData("", "__", " ", "unknown_unknown", "unknownunknownunknown")]
    [InlineData(
        "abcdefghijabcdefghijabcdefghijabcdefghijXX",
        "",
        "c",
        "abcdefghijabcdefghijabcdefghijabcdefghij",
        "abcdefghijabcdefghijabcdefghijabcdefghijunknownc"
    )]
    public void AStepIsSentOnceUnderItsCleanedName(string first, string? middle, string last, string name, string key)
    {
        using var rig = new ServicesRig();

        FirebaseLogEventManager.Instance!.TrackFunnel(first, middle, last);
        // The relaunch shows that the repeat is recognised from stored preferences and not just
        // from memory.
        rig.Game.Relaunch();
        FirebaseLogEventManager.Instance!.TrackFunnel(first, middle, last);

        Assert.Equal([name], rig.Game.Journal());
        Assert.Equal((1, 2), (Preferences.GetInt($"startStep_{key}"), Preferences.GetInt("StepsCount")));
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(22, 2)]
    public void EveryNewStepFromTheTwentyFirstCompletesTheFunnel(int steps, int completions)
    {
        using var rig = new ServicesRig();

        for (int step = 0; step < steps; step++)
            FirebaseLogEventManager.Instance!.TrackFunnel($"Msn{step}", "", "C");

        Assert.Equal(completions, rig.Game.Journal().Count(line => line == "funnel_completed"));
    }
}
