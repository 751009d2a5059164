namespace Ostrevo.Engine;

/// <summary>What becomes of an emitter's node once it and the emitters below it have finished.</summary>
public enum WhenSpent
{
    Stay,
    Hide,
    Destroy,
}

public sealed partial class ParticleEmitter
{
    public bool PlaysOnEnable = true;

    /// <summary>The length of one round of emitting, in seconds.</summary>
    public float Duration = 1f;
    public bool Loops;

    /// <summary>The seconds from <see cref="Play"/> to the first round.</summary>
    public float Delay;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;
    public int MostParticles = 200;
    public WhenSpent WhenSpent;

    /// <summary>Goes on while game time is frozen.</summary>
    public bool RealTime;

    /// <summary>Whether particles move with the node instead of staying behind in the world.</summary>
    public bool Local;

    public EmitterShape Shape;
    public Spread Lifetime = 1f;
    public Spread Speed = 1f;

    /// <summary>The width, in metres.</summary>
    public Spread Size = 0.2f;

    /// <summary>In degrees.</summary>
    public Spread Angle;

    /// <summary>In degrees a second.</summary>
    public Spread Spin;
    public Colour Colour = Colour.White;

    /// <summary>When set, each particle takes a colour between <see cref="Colour"/> and this.</summary>
    public Colour? OtherColour;

    /// <summary>The share of gravity that pulls on a particle; negative rises.</summary>
    public float Gravity;

    /// <summary>The rate, per second, at which a particle loses speed.</summary>
    public float Drag;

    /// <summary>Degrees a second that particles circle the node's up axis.</summary>
    public float Swirl;

    public Curve? SizeOverLife;
    public Gradient? ColourOverLife;

    /// <summary>Above 0 a particle is a streak as long as its way in this many seconds.</summary>
    public float Stretch;

    /// <summary>Particles lie across the node's up axis instead of facing the camera: ripples, shock rings.</summary>
    public bool Flat;

    /// <summary>When set, each particle is a tumbling copy of this mesh, scaled by its size.</summary>
    public Mesh? Piece;
}
