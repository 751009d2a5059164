namespace Ostrevo.Engine;

/// <summary>
/// One playing of a sound, as the game knows it. It runs on the game's real-time clock, so the rules see the same
/// with or without a device; with one, it steers a <see cref="Voice"/>.
/// </summary>
internal sealed class Playback
{
    private Sound sound = null!;
    private SoundSource? source;
    private int load;
    private Voice? voice;

    public Sound Sound => sound;

    public SoundSource? Source => source;

    /// <summary>Nothing refers to a one-shot but the list of what is playing, so once over it may be used again.</summary>
    public bool IsOneShot { get; private set; }

    public float Volume { get; private set; }

    /// <summary>Where a sound without a source is heard from; null for both ears alike.</summary>
    public Vector3? Place { get; private set; }

    public float Time { get; private set; }

    public bool IsOver { get; private set; }

    private bool IgnoresPause => source is { IgnoresPause: true };

    /// <summary>Starts it from the beginning, as if it were new.</summary>
    public Playback Begin(Sound sound, SoundSource? source, bool isOneShot, float volume, Vector3? place)
    {
        (this.sound, this.source, IsOneShot, Volume, Place) = (sound, source, isOneShot, volume, place);
        (load, voice, IsOver) = (Scenes.LoadCount, null, false);
        Time = source is { Pitch: < 0f } ? sound.Seconds : 0f;
        return this;
    }

    public void Seek(float seconds)
    {
        Time = Math.Clamp(seconds, 0f, sound.Seconds);
        voice?.Stop();
        voice = null;
    }

    public void Stop()
    {
        voice?.Stop();
        End();
    }

    public void Advance(float seconds)
    {
        if (source is null && load != Scenes.LoadCount)
            Stop();
        if (IsOver)
            return;

        bool held = source is { IsPaused: true } || (Listener.Paused && !IgnoresPause);
        bool loops = !IsOneShot && source is { Loop: true };
        float pitch = source?.Pitch ?? 1f;
        if (Audio.Output is { } mixer)
            Steer(mixer, held, pitch, loops);
        if (held)
            return;

        Time += seconds * pitch;
        if (loops)
            Time = Maths.Wrap(Time, sound.Seconds);
        else if (pitch < 0f ? Time <= 0f : Time >= sound.Seconds)
            End();
    }

    // The voice lags a little behind the game, so at a natural end it is left to run out by itself.
    private void End()
    {
        if (!IsOver)
            source?.Sounding -= 1;
        IsOver = true;
        voice?.Release();
    }

    private void Steer(Mixer mixer, bool held, float pitch, bool loops)
    {
        bool isNew = voice is null;
        voice ??= new Voice(sound, Time);
        voice.Steer(held ? Vector2.Zero : Gains(), held ? 0f : pitch, loops);
        if (isNew)
            mixer.Add(voice);
    }

    private Vector2 Gains()
    {
        if (!Listener.Enabled || source is { Mute: true })
            return Vector2.Zero;
        float setting = source is { IsMusic: true } ? Listener.MusicVolume : Listener.SoundVolume;
        float gain = Volume * Maths.Clamp01(source?.Volume ?? 1f) * setting * (IgnoresPause ? 1f : Listener.Volume);
        if (source is { Positional: true })
            return gain * Listener.Hear(source.Node.Position, source.NearDistance, source.FarDistance);
        return Place is { } place
            ? gain * Listener.Hear(place, SoundSource.UsualNear, SoundSource.UsualFar)
            : new Vector2(gain);
    }
}
