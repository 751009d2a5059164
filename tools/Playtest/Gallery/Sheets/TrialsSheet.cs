namespace Ostrevo.Playtest;

/// <summary>The Trials' play screen with a level's objective up: notices, one over another, and a knock-out.</summary>
internal sealed class TrialsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("Trials");
        var bot = new Bot(studio.Game);
        bot.AwaitControl();
        bot.Wait(1f);
        studio.Screen("objective");

        var hub = Scenes.Find<GameplayManager>()!;
        hub.Say("Jet Pack Activated");
        studio.Screen("phone-notice");
        hub.ActivityUnavailable();
        studio.Screen("refused");

        Player_Tps_Controller.tps_controller!.ShowLosePanel();
        studio.Screen("knocked-out");
    }
}
