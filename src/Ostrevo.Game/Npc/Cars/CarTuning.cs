namespace Ostrevo.Game;

/// <summary>How a city car pulls, turns and holds the road.</summary>
public readonly record struct CarTuning(float horsepower, float steering, float tireGrip);
