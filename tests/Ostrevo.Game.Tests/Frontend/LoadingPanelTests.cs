/*
 * Times how long an activated loading panel takes to reach the next scene, with a longer wait
 * expected when it was opened from the menu.
 */
namespace Ostrevo.Game.Tests;

public sealed class LoadingPanelTests
{
    [Theory]
    [InlineData(false, 6f)]
    [InlineData(true, 8f)]
    public void ThePanelLoadsItsSceneAfterItsWaitsAndTheMenusAdBreak(bool fromMenu, float seconds)
    {
        Node? panel = null;
        void Menu(Scene scene)
        {
            MainMenuTests.Build(scene);
            panel = scene.Add("Loading").Hidden().With(new SceneLoad { sceneIndex = 1, MainMenu = fromMenu });
        }
        using var game = new TestGame([new("Menu", Menu), new SceneDefinition("City", _ => { })]);
        game.Frame();
        // With game time stopped, the panel's waits have to run on real time to finish.
        Clock.Scale = 0f;
        panel!.Active = true;

        float waited = 0f;
        // The 20 second limit ends the loop if the city never loads, and the check below then
        // fails.
        while (Scenes.CurrentName != "City" && waited < 20f)
        {
            game.Frame();
            waited += TestGame.FrameTime;
        }
        Assert.Equal(seconds, waited, 0.1f);
    }
}
