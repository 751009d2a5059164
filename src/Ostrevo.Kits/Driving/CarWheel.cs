namespace Ostrevo.Kits;

/// <summary>One wheel of a <see cref="DrivableCar"/>.</summary>
/// <param name="Hub">Where it rests, in the car's space.</param>
/// <param name="Pivot">Steers, and rides up and down.</param>
/// <param name="Spinner">Turns about x.</param>
public sealed record CarWheel(Vector3 Hub, float Radius, Node Pivot, Node Spinner)
{
    public Trail? SkidMark { get; init; }

    public ParticleEmitter? Smoke { get; init; }

    public bool Steers => Hub.Z > 0f;

    public bool IsGrounded { get; internal set; }

    /// <summary>How far the ground has pushed it above its resting place.</summary>
    public float Rise { get; internal set; }
}
