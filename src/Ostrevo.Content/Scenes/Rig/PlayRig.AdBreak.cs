namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private void AddAdBreak()
    {
        Hub.AdBreakPanel = Hud.Panels.Dialog("Ad break", out var body, Icons.Tv, width: 560f);
        Hub.AdBreakPanel.With(new FreezingPanel()).Get<Modal>().FreesPointer = false;
        body.Body("Back in a moment.");
    }
}
