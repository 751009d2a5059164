namespace Ostrevo.Playtest;

/// <summary>What must hold whatever the player does.</summary>
internal sealed class SoakWatch(Bot bot, RandomPlayer player, string scene)
{
    private const float UnderTheWorld = -30f;
    private const float SampleSeconds = 30f;

    /// <summary>A random player may well stay this long in a shop. Then he has to show that he can get out.</summary>
    private const float LongestFreeze = 30f;
    private const int TriesToGetOut = 200;

    private readonly List<(int Nodes, long Bytes)> samples = [];
    private float lastUnfrozen;
    private float nextSample;

    private static bool IsFrozen =>
        Clock.Scale == 0f || (Pause_functionality.pause && GameplayManager.instance is not null);

    public void Check()
    {
        Expect($"the balance of {Wallet.Balance} is not negative", Wallet.Balance >= 0);
        // A kinematic body is where code has put it, as the city car waits under the streets while its twin is driven.
        var falling = Scenes.FindAll<Body>().Where(body => !body.IsKinematic);
        var movers = falling.Concat<Component>(Scenes.FindAll<CharacterMotor>()).Concat(Camera.All);
        foreach (var node in movers.Select(mover => mover.Node))
        {
            if (!node.Position.AllFinite || node.Position.Y < UnderTheWorld)
                Expect($"{node.Path} at {node.Position} is in the world", holds: false);
        }

        if (!IsFrozen)
            lastUnfrozen = bot.SecondsPlayed;
        else if (bot.SecondsPlayed - lastUnfrozen > LongestFreeze)
            GetOut();

        if (bot.SecondsPlayed >= nextSample && Scenes.CurrentName == scene)
            TakeSample();
    }

    /// <summary>
    /// A leak shows as a floor that rises: the least of the last third lies well above the most of the middle one. The
    /// first third is left out, as it holds what is built once a process and then kept, such as the island on the
    /// first visit to the city.
    /// </summary>
    public void CheckGrowth()
    {
        int third = samples.Count / 3;
        if (third < 3)
            return;
        var (early, late) = (samples[third..^third], samples[^third..]);
        Compare("nodes", early.Max(sample => sample.Nodes), late.Min(sample => sample.Nodes), slack: 200);
        Compare("bytes", early.Max(sample => sample.Bytes), late.Min(sample => sample.Bytes), slack: 8 << 20);

        void Compare(string what, long before, long after, int slack) =>
            Expect($"the {what} do not keep growing, as from {before} to {after}", after <= before * 1.1 + slack);
    }

    private void TakeSample()
    {
        nextSample = bot.SecondsPlayed + SampleSeconds;
        var nodes = Scenes.Roots.SelectMany(root => root.Subtree()).ToList();
        if (nodes.Find(node => !node.Position.AllFinite) is { } lost)
            Expect($"{lost.Path} has a finite position", holds: false);
        samples.Add((nodes.Count, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>Tries the controls that show, those with the keys for "back" and "continue" first.</summary>
    private void GetOut()
    {
        bot.ReleaseAll();
        var tried = new Dictionary<Control, int>();
        for (int tries = 0; IsFrozen && tries < TriesToGetOut; tries++)
        {
            var next = RandomPlayer
                .UsableControls()
                .MinBy(control => (tried.GetValueOrDefault(control), control.Key is not (Key.Escape or Key.Enter)));
            if (next is not null)
            {
                tried[next] = tried.GetValueOrDefault(next) + 1;
                player.Use(next);
            }
            bot.Within(1f, () => !IsFrozen);
        }
        Expect(
            $"some control frees play, on a screen that says \"{string.Join(" | ", ScreenReader.Texts())}\"",
            !IsFrozen
        );
        lastUnfrozen = bot.SecondsPlayed;
    }

    private void Expect(string what, bool holds) =>
        bot.Expect(holds ? what : $"{what} (in {Scenes.CurrentName}, after {player.LatestActions})", holds);
}
