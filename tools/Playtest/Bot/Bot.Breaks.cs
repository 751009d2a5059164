namespace Ostrevo.Playtest;

// The city's periodic break, which holds play still for a few seconds of real time.
internal sealed partial class Bot
{
    /// <summary>How many breaks it has sat out. That time counts towards no wait.</summary>
    public int BreaksSatOut { get; private set; }

    private void SitOutBreak()
    {
        if (GameplayManager.instance?.Find<CommercialAds>() is not { Panel.Active: true } ads)
            return;
        while (ads.Panel!.Active)
            game.Frame();
        BreaksSatOut++;
    }
}
