namespace Ostrevo.Game;

/// <summary>A named pose of the workshop's robot, in the units of the stage.</summary>
public sealed record TransformPreset(string name, Vector3 position, Vector3 rotation)
{
    public Vector3 scale { get; init; } = Vector3.One;
}
