namespace Ostrevo.Engine;

/// <summary>One living particle. Its size and colour are those it was born with, before its emitter's curves.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees a second.</summary>
    public float Spin;
    public float Age;
    public float Lifetime;
}
