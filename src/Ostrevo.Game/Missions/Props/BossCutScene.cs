namespace Ostrevo.Game;

/// <summary>Gives the boss's run in his cut-scene its sound.</summary>
public sealed class BossCutScene : Component
{
    public SoundSource audioSource;
    public new Sound Run;

    public void BossCRun() => audioSource.Play(Run);
}
