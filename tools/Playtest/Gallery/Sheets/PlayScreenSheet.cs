namespace Ostrevo.Playtest;

/// <summary>
/// The street's play screen when much is on it at once: a lesson, a marker by the buttons, a call while the radio plays.
/// </summary>
internal sealed class PlayScreenSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        // The last lesson of the street, on the weapon wheel, which holds play.
        studio.Open("City");
        Preferences.SetInt(PreferenceKeys.GangsterTut, TutorialManager.Instance!.LastStep - 1);
        studio.Game.Relaunch();
        studio.Game.Seconds(1f);
        TutorialManager.Instance!.WeaponTutorial();
        studio.Game.Seconds(2f);
        studio.Screen("wheel-lesson");

        studio.OpenCity();
        var bot = new Bot(studio.Game) { DeclinesCalls = false };
        bot.AwaitControl();

        // A destination that the camera sees just right of the buttons on the left, where a player met it.
        var camera = Camera.Shown!;
        var through = camera.DirectionThrough(Display.Size * new Vector2(0.28f, 0.4f));
        var goal = Scenes.Place(
            new Node("Goal") { Position = camera.Node.Position + through * 30f - Vector3.Up * 2.5f }
        );
        goal.ShowOnScreen(Icons.Flag, Palette.Accent);
        studio.Screen("marker-by-the-buttons");
        goal.Destroy();

        // With the status column as tall as it gets, as it was when a player met the call.
        bot.TakeCar();
        Scenes.Find<AI_Manager>()!.star_change_fifth();
        Scenes.Find<MissionCall>()!.ForceShowCall();
        bot.Wait(1f);
        studio.Screen("call-while-driving");
    }
}
