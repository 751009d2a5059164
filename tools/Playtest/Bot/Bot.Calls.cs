namespace Ostrevo.Playtest;

// The mechanic's call, which rings whenever the hero drives.
internal sealed partial class Bot
{
    /// <summary>
    /// While set, the bot says "Later" to every call as it comes in, in the middle of whatever it does, so that a drive
    /// that is not about the story stays a drive. Story playthroughs clear it.
    /// </summary>
    public bool DeclinesCalls { get; set; } = true;

    private void DeclineCall()
    {
        if (!DeclinesCalls || GameplayManager.instance?.MissionCall is not { isCallActive: true } call)
            return;
        if (!CanUse("Later"))
            return;
        Key[] before = [.. held.Order()];
        ReleaseAll();
        game.Frame();
        // A full-screen ad may come up just then and take the key for itself, while the call rings on behind it.
        for (int tries = 0; tries < 3 && call.isCallActive; tries++)
        {
            PassCovers();
            if (!CanUse("Later"))
                break;
            Press(Key.Escape);
            game.Frame();
            Release(Key.Escape);
            game.Frame();
        }
        PassCovers();
        Expect("the call has been put off", !call.isCallActive);
        foreach (var key in before)
            Hold(key);
    }
}
