namespace Ostrevo.Game;

/// <summary>Has the source on its node silenced while the game is paused.</summary>
public sealed class AutoRegisterAudio : Component
{
    private SoundSource audioSource;

    protected override void OnCreate()
    {
        audioSource = Get<SoundSource>();
        MobileAudioManager.Instance?.Register(audioSource);
    }

    // The manager may come later in the scene than this node.
    protected override void OnStart() => MobileAudioManager.Instance?.Register(audioSource);

    protected override void OnDestroy() => MobileAudioManager.Instance?.Unregister(audioSource);
}
