namespace Ostrevo.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when switched off.</summary>
public sealed class SoundSource : Component
{
    internal const float UsualNear = 6f;
    internal const float UsualFar = 70f;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public Sound? Clip;
    public float Volume = 1f;

    /// <summary>The speed: 2 is an octave up, and below 0 the clip runs backwards.</summary>
    public float Pitch = 1f;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    /// <summary>Plays on while the listener is paused, whatever the listener's volume.</summary>
    public bool IgnoresPause;

    /// <summary>Follows <see cref="Listener.MusicVolume"/> instead of <see cref="Listener.SoundVolume"/>.</summary>
    public bool IsMusic;

    /// <summary>Heard from where the node is. Otherwise it is the same in both ears, wherever the node is.</summary>
    public bool Positional;

    /// <summary>A positional sound has its full volume within this many metres.</summary>
    public float NearDistance = UsualNear;

    /// <summary>A positional sound is silent beyond this many metres.</summary>
    public float FarDistance = UsualFar;

    private Playback? main;

    /// <summary>Whether the clip or a one-shot is under way. The listener's pause does not change this.</summary>
    public bool IsPlaying => Sounding > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>How many seconds into its clip the source is; 0 when stopped.</summary>
    public float Time
    {
        get => main is { IsOver: false } ? main.Time : 0f;
        set => main?.Seek(value);
    }

    /// <summary>Counts the playbacks that are not over.</summary>
    internal int Sounding { get; set; }

    /// <summary>Plays the clip from its start, or goes on with it after a pause.</summary>
    public void Play()
    {
        bool resumes = IsPaused && main is { IsOver: false } && main.Sound == Clip;
        IsPaused = false;
        if (resumes)
            return;
        main?.Stop();
        main = IsRunning && Clip is not null ? Audio.Start(Clip, this, isOneShot: false) : null;
    }

    /// <summary>Replaces the clip and plays it.</summary>
    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once, over whatever else the source is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1f)
    {
        if (IsRunning)
            Audio.Start(sound, this, isOneShot: true, volume);
    }

    public void Pause() => IsPaused = Sounding > 0;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (Sounding > 0)
            Audio.StopAllOf(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
