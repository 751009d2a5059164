namespace Ostrevo.Game;

public enum SideMissionType
{
    /// <summary>A run through checkpoints by car.</summary>
    Checkpoint = 0,
    EnemiesWaves = 1,
    BananaRace = 2,

    /// <summary>A run through checkpoints with the jetpack.</summary>
    FlyCheckpoint = 3,
}

/// <summary>The enemies of one wave of a fight. Empty entries are allowed.</summary>
public sealed class EnemyWave
{
    public Node?[] Enemy = [];
}
