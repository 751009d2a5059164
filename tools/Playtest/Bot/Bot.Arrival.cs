namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    public void AwaitControl()
    {
        Until(
            "play has faded in",
            () => GameplayManager.instance is { targetImage.Node.Active: false } && Mouse.Captured,
            seconds: 20f
        );

        // The rig turns behind the hero by itself for a moment longer.
        Wait(0.6f);
    }
}
