namespace Ostrevo.Engine;

/// <summary>The build of whoever a mesh is baked for, in metres and degrees.</summary>
/// <param name="StepHeight">Stairs can be climbed if they rise by no more than this within one radius.</param>
public sealed record Walker(
    float Radius = 0.35f,
    float Height = 1.8f,
    float StepHeight = 0.4f,
    float SteepestSlope = 45f
)
{
    /// <summary>How far from a solid its margin can reach, at a corner.</summary>
    internal float Influence => 2f * Radius;
}
