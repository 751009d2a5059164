namespace Ostrevo.Playtest;

// The menu's daily rewards, which open over the main panel whenever a card is due.
internal sealed partial class Bot
{
    /// <summary>
    /// While set, the bot goes back from the daily rewards as they come up, in the middle of whatever it does, and
    /// claims nothing. The playthrough of the rewards clears it.
    /// </summary>
    public bool PutsOffRewards { get; set; } = true;

    private static bool RewardsUp =>
        MainMenuManager.Instance is { } menu && menu.Panels[(int)MenuPanel.DailyRewards].Active;

    private void PutOffRewards()
    {
        if (!PutsOffRewards || !RewardsUp || !CanUse("Back"))
            return;
        // An Esc that is still down from the scene before, which brought the menu up, would press nothing here.
        if (held.Contains(Key.Escape))
        {
            Release(Key.Escape);
            game.Frame();
        }
        Press(Key.Escape);
        game.Frame();
        Release(Key.Escape);
        game.Frame();
        Expect("the daily rewards have been put off", !RewardsUp);
    }
}
