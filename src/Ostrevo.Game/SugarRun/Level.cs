namespace Ostrevo.Game;

/// <summary>One level of the level mode: the node that holds its pickups, how many count, and the pause before the win.</summary>
public sealed record Level(string name, Node level, int totalCollectibles, float delay);
