using System.Runtime.InteropServices;

namespace Ostrevo.Engine;

/// <summary>
/// Sparks, smoke and the like. Without a texture in its material a particle is a soft dot. An effect of several
/// emitters is a tree of nodes: playing, stopping or clearing the top one reaches those below.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private const float FallAcceleration = 9.81f;

    private readonly List<Particle> particles = [];
    private List<ParticleEmitter>? family;
    private Dice dice;
    private float roundTime;
    private float owed;
    private bool burstDue;
    private bool endingDue;
    private Vector3 lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private List<ParticleEmitter> Family => family ??= Node.FindAllBelow<ParticleEmitter>();

    /// <summary>Starts a new round. A looping emitter that is emitting just goes on.</summary>
    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Begin();
    }

    /// <summary>Stops emitting; living particles see out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
            emitter.IsEmitting = false;
    }

    public void Clear()
    {
        foreach (var emitter in Family)
            emitter.particles.Clear();
    }

    /// <summary>Adds particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Add(Node.DrawnPose);
    }

    // Effects roll their own dice, so that adding one never changes how a game plays out.
    protected override void OnCreate() => dice = new Dice((int)Serial);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsEmitting = endingDue = false;
    }

    private protected override void OnPresentation()
    {
        float seconds = RealTime ? Clock.RealDelta : Clock.Delta;
        if (seconds > 0f && particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            Feed(seconds);
        if (endingDue && !IsPlaying)
            End();
    }

    private void Begin()
    {
        if (!IsRunning || (Loops && IsEmitting))
            return;
        (roundTime, owed) = (-Delay, 0f);
        IsEmitting = burstDue = true;
        // Room at once for as many as a round keeps alive: a spark in every blow would otherwise grow its list in steps.
        float lasting = Loops ? Lifetime.Most : MathF.Min(Duration, Lifetime.Most);
        particles.EnsureCapacity(Math.Min(MostParticles, Burst + (int)MathF.Ceiling(Rate * lasting)));
        endingDue = WhenSpent != WhenSpent.Stay;
    }

    private void End()
    {
        if (Family.Exists(static emitter => emitter.IsPlaying))
            return;
        endingDue = false;
        if (WhenSpent == WhenSpent.Hide)
            Node.Active = false;
        else
            Node.Destroy();
    }

    private void Feed(float seconds)
    {
        roundTime += seconds;
        if (roundTime < 0f)
            return;
        var pose = Node.DrawnPose;
        if (burstDue)
        {
            (burstDue, lastPosition) = (false, pose.Position);
            Emit(Burst);
        }

        // Births are spread along the frame's way, so that a fast emitter leaves a stream and not clumps.
        owed += Rate * seconds;
        int births = (int)owed;
        owed -= births;
        for (int i = 1; i <= births; i++)
            Add(pose with { Position = Vector3.Lerp(lastPosition, pose.Position, (float)i / births) });
        lastPosition = pose.Position;

        if (roundTime < Duration)
            return;
        roundTime = 0f;
        IsEmitting = burstDue = Loops;
    }

    private void Add(Pose pose)
    {
        if (particles.Count >= MostParticles)
            return;
        var (position, direction) = Shape.Roll(dice);
        float scale = Local ? 1f : Node.Scale.X;
        particles.Add(
            new Particle
            {
                Position = Local ? position : pose.ToWorld(position * scale),
                Velocity = (Local ? direction : pose.Rotation * direction) * (Speed.Roll(dice) * scale),
                Colour = Colour.Mix(OtherColour ?? Colour, dice.Fraction()),
                Size = Size.Roll(dice) * scale,
                Angle = Angle.Roll(dice),
                Spin = Spin.Roll(dice),
                Lifetime = Lifetime.Roll(dice),
            }
        );
    }

    private void Move(float seconds)
    {
        var down = Local ? Node.DirectionToLocal(Vector3.Down) : Vector3.Down;
        var fall = down * (Gravity * FallAcceleration * seconds);
        float slowing = 1f - Maths.Decay(Drag, seconds);
        var hub = Local ? Vector3.Zero : Node.Position;
        var turn = Quaternion.Around(Local ? Vector3.Up : Node.Up, Swirl * seconds);

        var all = Particles;
        int kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Swirl != 0f)
                (particle.Position, particle.Velocity) = (
                    hub + turn * (particle.Position - hub),
                    turn * particle.Velocity
                );
            all[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }
}
