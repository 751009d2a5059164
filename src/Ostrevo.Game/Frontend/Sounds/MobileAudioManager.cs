namespace Ostrevo.Game;

/// <summary>Silences the scene's registered sources while the game is paused.</summary>
public sealed class MobileAudioManager : Component
{
    // Each source with the volume that it had when it was registered.
    private readonly Dictionary<SoundSource, float> audioSources = [];

    public static MobileAudioManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public bool isPaused { get; private set; }

    public void Register(SoundSource? source)
    {
        if (source.Alive is { } living && audioSources.TryAdd(living, living.Volume) && isPaused)
            living.Volume = 0f;
    }

    public void Unregister(SoundSource source) => audioSources.Remove(source);

    public void PauseSound() => SetPaused(true);

    public void ResumeSound() => SetPaused(false);

    protected override void OnCreate()
    {
        if ((Instance ??= this) != this)
            Node.Destroy();
    }

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        foreach (var (source, volume) in audioSources)
            source.Volume = paused ? 0f : volume;
    }
}
