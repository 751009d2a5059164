/*
 * Checks playback in two ways. With no output set, clips merely advance with the game's frames,
 * and the tests read Time, IsPlaying and Audio.Sounding. Listen instead attaches a Mixer and
 * returns the stereo frames it renders, for tests of loudness, direction and clicks. A constant
 * sound of 0.5 makes each expected level a plain product.
 */
namespace Ostrevo.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Sound steady = new("Steady", 1f, samples => Array.Fill(samples, 0.5f));
    private readonly SoundSource source = new();
    private readonly TestGame game;

    public AudioTests() =>
        game = new TestGame(scene =>
        {
            scene.Add("Camera").Add(new Camera());
            scene.Add("Source").Add(source);
        });

    public void Dispose()
    {
        game.Dispose();
        // The output is static, so a mixer left here would give the next test a device.
        Audio.Output = null;
    }

    [Fact]
    public void WithoutADeviceAClipRunsOnRealTimeAndIsNeverRendered()
    {
        Clock.Scale = 0f;
        source.Pitch = 2f;
        source.Play(steady);
        game.Seconds(0.4f);
        // At pitch 2, 0.4 seconds cover 0.8 of the clip although game time is frozen; 0.15 more
        // pass its end at 1. The sound's samples are still not made by then.
        Assert.Equal(0.8f, source.Time, 0.01f);
        game.Seconds(0.15f);
        Assert.False(source.IsPlaying);
        Assert.False(steady.IsReady);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void TheListenersPauseHoldsAllButSourcesThatIgnoreIt(bool ignores, float time)
    {
        (source.IgnoresPause, Listener.Paused) = (ignores, true);
        source.Play(steady);
        game.Seconds(0.5f);
        Assert.Equal(time, source.Time, 0.01f);
    }

    [Fact]
    public void APausedClipGoesOnFromWhereItWasAndALoopWrapsBackwards()
    {
        (source.Loop, source.Pitch) = (true, -1f);
        source.Play(steady);
        // Playing backwards from 0, 1.25 seconds wrap round to 0.75. The pause keeps that place,
        // and a quarter second more leads to 0.5.
        game.Seconds(1.25f);
        source.Pause();
        game.Seconds(0.5f);
        Assert.False(source.IsPlaying);
        source.Play();
        game.Seconds(0.25f);
        Assert.Equal(0.5f, source.Time, 0.01f);
    }

    [Fact]
    public void OneShotsOverlapTheClipAndEndWithTheirNode()
    {
        source.Play(steady);
        source.PlayOnce(steady);
        // Play without a clip restarts the source's own clip and doesn't add a third sound.
        source.Play();
        Assert.Equal(2, Audio.Sounding.Count());
        // Deactivating the node ends the clip and the one-shot together, and Play on an inactive
        // node starts nothing.
        source.Node.Active = false;
        source.Play();
        Assert.Empty(Audio.Sounding);
    }

    [Fact]
    public void AnEndedOneShotLeavesItsSourceAndTheNextStartsFromTheBeginning()
    {
        var blip = new Sound("Blip", 0.2f, samples => Array.Fill(samples, 0.5f));
        var other = Scenes.Place(new Node("Other")).Add(new SoundSource());
        source.PlayOnce(blip);
        game.Seconds(0.3f);
        other.PlayOnce(steady);
        // A clip of one second begun from its start still runs at 0.9 and is over at 1.1; one
        // begun further in would have ended sooner.
        game.Seconds(0.9f);
        Assert.False(source.IsPlaying);
        Assert.True(other.IsPlaying);
        Assert.Equal([steady], Audio.Sounding);
        game.Seconds(0.2f);
        Assert.False(other.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 3f, 0.5f, 0.5f)]
    [InlineData(6f, 0f, 0.125f, 0.5f)]
    [InlineData(0f, 80f, 0f, 0f)]
    public void APositionalSoundFollowsDirectionAndDistance(float x, float z, float left, float right)
    {
        (source.Positional, source.Node.Position) = (true, new Vector3(x, 0f, z));
        source.Play(steady);
        // The last frame is read, when any fade at the start is over. Straight ahead both ears get
        // the full 0.5, from the right the left ear gets a quarter of it, and at 80 nothing is
        // heard.
        var last = Listen()[^1];
        Assert.Equal(left, last.X, 0.001f);
        Assert.Equal(right, last.Y, 0.001f);
    }

    [Theory]
    [InlineData(false, 0.125f)]
    [InlineData(true, 0.375f)]
    public void MusicAndOtherSoundsFollowTheirOwnSetting(bool isMusic, float heard)
    {
        source.IsMusic = isMusic;
        (Listener.SoundVolume, Listener.MusicVolume) = (0.25f, 0.75f);
        source.Play(steady);
        // The steady 0.5 is scaled by one setting only: 0.5 x 0.25 = 0.125 for sounds, 0.5 x 0.75
        // = 0.375 for music.
        Assert.Equal(heard, Listen()[^1].X, 0.001f);
    }

    [Fact]
    public void LoopsStartAndStopWithoutAClick()
    {
        source.Loop = true;
        source.Play(steady);
        var started = Listen();
        source.Stop();
        // Joins silence, start and stop into one stream. Steps of at most 0.01 mean that the rise
        // to 0.5 and the fall back each take 50 frames or more.
        Vector2[] stream = [Vector2.Zero, .. started, .. Listen()];
        Assert.Equal((0.5f, 0f), (started[^1].X, stream[^1].X));
        Assert.All(stream.Zip(stream.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.01f));
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        for (int i = 0; i < 20; i++)
            Audio.Play(steady);
        // Twenty sounds of 0.5 add up to 10, which must be held to 1 without falling below 0.8.
        Assert.InRange(Listen().Max(frame => frame.X), 0.8f, 1f);
    }

    private Vector2[] Listen()
    {
        // Reading Samples has the sound made beforehand, so the mixer finds it ready.
        _ = steady.Samples;
        // A second call keeps the same mixer, so its frames continue the first call's stream.
        Audio.Output ??= new Mixer();
        game.Frame();
        var stream = new Vector2[1000];
        Audio.Output.Fill(stream);
        return stream;
    }
}
