namespace Ostrevo.Game;

// The van as it is heard: an engine that follows its speed, and tyres that squeal while it slides.
public sealed partial class AiCarContrtoller
{
    private const int EngineSound = 0;
    private const int SkidSound = 1;
    private const int SecondEngineSound = 2;

    /// <summary>The engine, the skid and, optionally, a second layer of the engine.</summary>
    public SoundSource[] engineSounds = [];

    /// <summary>A tenth of the engine's pitch, by the van's speed in hundreds of metres a second.</summary>
    public Curve? engineCurve;

    private SoundSource? Sound(int index) => index < engineSounds.Length ? engineSounds[index] : null;

    private void MuteSkid() => Sound(SkidSound)?.Mute = true;

    private void audioControl()
    {
        if (Sound(SkidSound) is { } skid)
            (skid.Mute, skid.Pitch) = (!(grounded && MathF.Abs(carVelocity.X) > SkidEnable - 0.1f), 1f);
        if (engineCurve is null)
            return;
        float revs = engineCurve.At(curveVelocity);
        Sound(EngineSound)?.Pitch = revs * 10f;
        Sound(SecondEngineSound)?.Pitch = revs * 2f;
    }
}
