namespace Ostrevo.Game;

/// <summary>
/// Leave to come to blows with the hero. Only so many of those who fight him hold it at once; the others wait their
/// turn at a distance. A fighter is dropped from both lists as soon as he is out of the fight.
/// </summary>
public static class AttackTokens
{
    public const int Most = 1;

    /// <summary>A waiter who has not asked again for this long has stopped waiting.</summary>
    private const float WaitingMemory = 0.5f;

    private static readonly List<EnemySubscribe> holders = [];
    private static readonly Dictionary<EnemySubscribe, float> waiting = [];

    public static bool Holds(EnemySubscribe fighter) => holders.Contains(fighter);

    /// <summary>Takes a token when one is free, and says whether the fighter holds one.</summary>
    public static bool TryTake(EnemySubscribe fighter)
    {
        if (holders.Contains(fighter))
            return true;
        holders.RemoveAll(holder => !holder.IsInTheFight);
        if (holders.Count >= Most)
        {
            waiting[fighter] = Clock.Now;
            return false;
        }
        holders.Add(fighter);
        waiting.Remove(fighter);
        return true;
    }

    /// <summary>Whether anyone else is waiting for a token.</summary>
    public static bool OthersWait(EnemySubscribe fighter)
    {
        foreach (var (waiter, asked) in waiting)
        {
            if (waiter != fighter && waiter.IsInTheFight && Clock.Now - asked <= WaitingMemory)
                return true;
        }
        return false;
    }

    public static void Release(EnemySubscribe fighter)
    {
        holders.Remove(fighter);
        waiting.Remove(fighter);
    }
}
