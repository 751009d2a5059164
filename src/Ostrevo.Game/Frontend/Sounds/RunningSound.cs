namespace Ostrevo.Game;

/// <summary>Plays one clip when it starts, and again on request.</summary>
public sealed class RunningSound : Component
{
    public SoundSource audioSource;
    public Sound clip;

    public void Runfunc() => audioSource.Play(clip);

    protected override void OnStart() => Runfunc();
}
