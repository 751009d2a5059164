/*
 * Listens to the sounds of a small scene by comparing Audio.Sounding, the clips now playing, with
 * what a key press or a sound board call should have left there.
 */
namespace Ostrevo.Content.Tests;

public sealed class SceneSoundTests
{
    [Fact]
    public void AButtonClicksEvenWhileTheListenerIsPaused()
    {
        ClickSoundSystem clicks = null!;
        using var game = new TestGame(scene =>
        {
            clicks = SceneSounds.Add(scene);
            scene.Screen("Menu", ScreenOrder.Backdrop).PrimaryButton("OK", key: Key.Enter);
        });
        game.Frames(2);
        Listener.Paused = true;

        InputQueue.Press(Key.Enter);
        game.Frames(2);
        Assert.Equal([InterfaceSounds.Click], Audio.Sounding);
        // Time above zero shows that the click really advances under the pause and was not merely
        // started.
        Assert.True(clicks.clickSound.Time > 0f);
        Assert.Equal(InterfaceSounds.NextLine, clicks.ButtonSounds[ClickSoundSystem.NextLine]);
    }

    [Fact]
    public void OnTheSoundBoardAnImpactJoinsASwingAndAnythingElseReplacesIt()
    {
        using var game = new TestGame(scene =>
        {
            var hero = scene.Add("Hero");
            SoundBoard.Add(hero, hero.AddChild("Left", -Vector3.Right), hero.AddChild("Right", Vector3.Right));
        });
        var board = AudioManager.Instance!;

        // The swing from PlayRPS replaces the running sound, and the impact then joins the swing,
        // so two clips remain, in that order.
        board.PlayRun();
        board.PlayRPS();
        board.PunchHit();
        Assert.Collection(
            Audio.Sounding,
            swing => Assert.Equal(board.RPS, swing),
            impact => Assert.Contains(impact, board.punchSounds)
        );
        Assert.Equal(Vector3.Right, board.PunchHitP.Node.Position);

        // One further call ends both the swing and the impact.
        board.PowerUPSX();
        Assert.Empty(Audio.Sounding);
    }
}
