/*
 * Scene changes must alternate between two names, even with the clock stopped and with more
 * requests made during the wait.
 */
namespace Ostrevo.Game.Tests;

public class SceneShifterTests
{
    [Fact]
    public void ItAlternatesAcrossLoadsWhileFrozenAndIgnoresASecondRequest()
    {
        static void Build(Scene scene) =>
            scene.Add("Shifter").Add(new SceneShifter { FirstSceneName = "A", SecondSceneName = "B" });
        using var game = new TestGame([new("Start", Build), new("A", Build), new SceneDefinition("B", Build)]);

        foreach (string expected in new[] { "A", "B", "A" })
        {
            // Every scene builds its own shifter, so it is looked up again after each load. It
            // must outlast 0.4 s and be done by 0.7 s.
            var shifter = Scenes.Find<SceneShifter>()!;
            Clock.Scale = 0f;
            shifter.SceneChange();
            game.Seconds(0.4f);
            shifter.SceneChange();
            shifter.LoadSceneWithLoadingScreen("Start");
            Assert.False(shifter.IsDestroyed);

            game.Seconds(0.3f);
            Assert.Equal(expected, Scenes.CurrentName);
        }
    }
}
