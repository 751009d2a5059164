/*
 * Checks two sound managers: one sets registered sources to volume 0 during a pause and restores
 * them, the other mutes sources and outlives a scene reload.
 */
namespace Ostrevo.Game.Tests;

public sealed class MutingTests
{
    [Fact]
    public void APauseSilencesRegisteredSourcesAndGivesTheirVolumesBack()
    {
        var (early, late) = (new SoundSource { Volume = 0.6f }, new SoundSource { Volume = 0.3f });
        using var game = new TestGame(scene =>
        {
            // Placed ahead of the manager, so registration cannot depend on the manager being
            // added first.
            scene.Add("Before the manager").With(early, new AutoRegisterAudio());
            scene.Add("Manager").Add(new MobileAudioManager());
        });
        game.Frame();

        MobileAudioManager.Instance!.PauseSound();
        // This source arrives during the pause: it must fall silent too, yet get back its own 0.3.
        Scenes.Place(new Node("Late").With(late, new AutoRegisterAudio()));
        game.Frame();
        Assert.Equal((0f, 0f), (early.Volume, late.Volume));
        MobileAudioManager.Instance.ResumeSound();
        Assert.Equal((0.6f, 0.3f), (early.Volume, late.Volume));
    }

    [Fact]
    public void MusicSurvivesAPauseButNotTheEndAndANewSceneIsHeardAgain()
    {
        SoundSource music = null!;
        SoundSource hidden = null!;
        using var game = new TestGame(scene =>
        {
            scene.Add("Manager").Add(new SoundManager());
            music = scene.Add(new Node("Music") { Tag = Tags.Music }).Add(new SoundSource());
            // Inactive on purpose, since the pause has to mute hidden sources as well.
            hidden = scene.Add(new Node("Hidden") { Active = false }).Add(new SoundSource());
        });
        var manager = SoundManager.Instance!;

        manager.PauseGame();
        Assert.Equal((false, true, true), (music.Mute, hidden.Mute, Listener.Paused));
        // The end mutes even the music, which the pause had left playing.
        manager.CompleteGame();
        Assert.True(music.Mute);

        // The reload builds a second SoundManager, and only the first may remain.
        Scenes.Reload();
        game.Frames(2);
        Assert.Equal([manager], Scenes.FindAll<SoundManager>());
        Assert.Equal((false, 1f, false), (Listener.Paused, Listener.Volume, manager.IsAudioMuted));
        Assert.True(manager.IsAudioSourcePersistentCheck(music));
    }
}
