/*
 * Sets the engine and tyre sounds from the car's state in each frame, and plays a knock when a
 * collision is hard enough. Motion supplies both the car and the skidding test. Collisions share a
 * running index into the takes and a short silence after each knock.
 */
namespace Ostrevo.Kits;

/// <summary>What is heard of driving: an engine that climbs through its gears, tyres, and knocks.</summary>
public sealed class CarSounds : Component
{
    /// <summary>The kilometres an hour that each gear covers.</summary>
    private const float GearSpan = 42f;

    /// <summary>In metres a second, into the thing that is hit.</summary>
    private const float LeastBump = 2.5f;
    private const float LeastCrash = 11f;

    public CarMotion Motion;
    public SoundSource Engine;
    public SoundSource Tyres;
    public SoundSource Knocks;
    public Sound Ignition;
    public Sound[] Bumps;
    public Sound[] Crashes;

    /// <summary>Moved to where the car hits something.</summary>
    public ParticleEmitter? Sparks;

    private int knocks;
    private float quietUntil;

    protected override void OnFrame()
    {
        var car = Motion.Car;
        // This has to come before Keep, which starts the engine sound and would make the ignition
        // test fail.
        if (car.EngineRunning && !Engine.IsPlaying)
            Knocks.PlayOnce(Ignition);
        Keep(Engine, car.EngineRunning);
        Keep(Tyres, Motion.IsSkidding);

        float gears = car.Speed / GearSpan;
        float gear = MathF.Floor(gears);
        // Revs climb within a gear and drop at the change. At 63 km/h, gear is 1 and half covered,
        // so revs are halfway from 0.2 to 0.9, or 0.55; at 84 they fall from about 0.9 to 0.4.
        float revs = Maths.Mix(MathF.Min(0.2f * gear, 0.55f), 0.85f + 0.05f * gear, gears - gear);
        float pitch = 1f + 1.9f * revs + 0.3f * MathF.Abs(car.Throttle) + (car.IsDrifting ? 0.3f : 0f);
        Engine.Pitch = Maths.Mix(Engine.Pitch, pitch, Maths.Decay(9f, Clock.Delta));
        Tyres.Pitch = 0.85f + car.Speed / 400f;
    }

    protected override void OnCollision(Collision collision)
    {
        // Only the speed into the surface counts, so scraping along a wall stays quiet.
        float impact = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (impact < LeastBump || Clock.Now < quietUntil)
            return;
        quietUntil = Clock.Now + 0.2f;
        // Something without a body counts as solid too, as does a body of 100 or more.
        bool solid = collision.Body is not { Mass: < 100f };
        var takes = solid && impact > LeastCrash ? Crashes : Bumps;
        Knocks.PlayOnce(takes[knocks++ % takes.Length], Maths.Mix(0.4f, 1f, impact / LeastCrash));
        if (solid && Sparks is not null)
        {
            Sparks.Node.Position = collision.Point;
            Sparks.Play();
        }
    }

    private static void Keep(SoundSource source, bool playing)
    {
        if (playing && !source.IsPlaying && !source.IsPaused)
            source.Play();
        else if (!playing && source.IsPlaying)
            source.Stop();
    }
}
