namespace Ostrevo.Game;

/// <summary>The glow that gathers round the fist before a super punch. The clip calls these.</summary>
public sealed class MultiParticleEffect : Component
{
    public ParticleEmitter SuperPunchGain;

    public void GainPunchPower() => SuperPunchGain.Play();

    public void StopPunchGainPower() => SuperPunchGain.Stop();

    public void NormalTime() { }
}
