namespace Ostrevo.Game;

/// <summary>A car of the showroom: the fill of its three stat bars, from 0 to 1, and its price.</summary>
public sealed record CarInfo(float Bar1Value, float Bar2Value, float Bar3Value, int CarPrice);
