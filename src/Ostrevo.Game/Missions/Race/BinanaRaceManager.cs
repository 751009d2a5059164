namespace Ostrevo.Game;

/// <summary>Where each runner of the race has got to: checkpoints passed, and the distance to the next.</summary>
public sealed class BinanaRaceManager : Component
{
    private readonly List<int> firstReported = [];

    public static BinanaRaceManager? instance
    {
        get => field.Alive;
        private set;
    }

    public Dictionary<int, PlayerData> playerData { get; } = [];

    public void CheckPlayerPosition(int characterId, int checkpoint, float distance)
    {
        if (!playerData.ContainsKey(characterId))
            firstReported.Add(characterId);
        playerData[characterId] = new PlayerData(checkpoint, distance);
    }

    /// <summary>More checkpoints first, then the nearer to the next; a tie keeps the order of first reports.</summary>
    public List<int> GetRankings() =>
        [.. firstReported.OrderByDescending(id => playerData[id].Checkpoint).ThenBy(id => playerData[id].Distance)];

    /// <summary>From 1, or -1 for a runner that has not reported.</summary>
    public int GetPlayerRank(int characterId)
    {
        int place = GetRankings().IndexOf(characterId);
        return place < 0 ? -1 : place + 1;
    }

    protected override void OnCreate() => instance ??= this;
}

public readonly record struct PlayerData(int Checkpoint, float Distance);
