namespace Ostrevo.Engine;

/// <summary>A comic's light: a few flat steps, a hard highlight, and a rim that is thinner the higher its power.</summary>
public readonly record struct CelShading(int Levels, float HighlightSize, Colour Highlight, Colour Rim, float RimPower);
