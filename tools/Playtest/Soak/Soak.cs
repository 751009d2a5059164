namespace Ostrevo.Playtest;

/// <summary>Random play in one scene. A player who has left it is brought back after a while.</summary>
internal sealed class Soak(string scene, float seconds, int seed) : Playthrough
{
    private const float LongestAbsence = 20f;

    private readonly Dice dice = new(seed);

    public override string Name => $"soak-{scene}";

    // Some seeds play poor and new, others rich and far on, so that shops refuse as well as sell.
    public override void PrepareSave()
    {
        if (seed % 2 == 1)
            return;
        Wallet.Balance = 200_000;
        Preferences.SetInt(PreferenceKeys.MissionN, dice.Whole(0, 12));
    }

    public override void Play(Bot bot)
    {
        // The bot's own answers to the offers assume the money for a revival; a random player picks at random.
        bot.AnswersOffers = false;
        var player = new RandomPlayer(bot, dice);
        var watch = new SoakWatch(bot, player, scene);
        bot.PassLoader();
        Scenes.Load(scene);

        for (float lastThere = 0f; bot.SecondsPlayed < seconds; )
        {
            player.DoSomething();
            watch.Check();
            if (Runtime.QuitRequested)
                bot.Relaunch();
            if (Scenes.CurrentName == scene)
                lastThere = bot.SecondsPlayed;
            else if (bot.SecondsPlayed - lastThere > LongestAbsence)
                Scenes.Load(scene);
        }
        watch.CheckGrowth();
    }
}
