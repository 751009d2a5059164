namespace Ostrevo.Game;

/// <summary>
/// Leave to come to blows with the hero. Only so many of those who fight him hold it at once; the others wait their
/// turn at a distance, the longest waiter first, and a token given back is free again only after a breather, which
/// is the hero's opening. A fighter is dropped from both lists as soon as he is out of the fight.
/// </summary>
public static class AttackTokens
{
    public const int Most = 1;

    public const float BreatherSeconds = 1.5f;

    /// <summary>A waiter who has not asked again for this long has stopped waiting.</summary>
    private const float WaitingMemory = 0.5f;

    private static readonly List<EnemySubscribe> holders = [];
    private static readonly Dictionary<EnemySubscribe, (float Since, float Asked)> waiting = [];
    private static readonly List<EnemySubscribe> stoppedWaiting = [];
    private static float freeAt = float.NegativeInfinity;

    public static bool Holds(EnemySubscribe fighter) => holders.Contains(fighter);

    /// <summary>Takes a token when one is free and nobody has waited longer, and says whether the fighter holds one.</summary>
    public static bool TryTake(EnemySubscribe fighter)
    {
        if (holders.Contains(fighter))
            return true;
        holders.RemoveAll(holder => !holder.IsInTheFight);
        ForgetThoseWhoStoppedWaiting();

        // A breather further off than its length belongs to a clock that has started again.
        if (freeAt > Clock.Now + BreatherSeconds)
            freeAt = float.NegativeInfinity;
        float since = waiting.TryGetValue(fighter, out var asked) ? asked.Since : Clock.Now;
        bool first = true;
        foreach (var (other, times) in waiting)
            first &= other == fighter || times.Since >= since;
        if (holders.Count >= Most || Clock.Now < freeAt || !first)
        {
            waiting[fighter] = (since, Clock.Now);
            return false;
        }
        holders.Add(fighter);
        waiting.Remove(fighter);
        return true;
    }

    /// <summary>Whether anyone else is waiting for a token.</summary>
    public static bool OthersWait(EnemySubscribe fighter)
    {
        foreach (var waiter in waiting.Keys)
        {
            if (waiter != fighter && IsWaiting(waiter))
                return true;
        }
        return false;
    }

    public static void Release(EnemySubscribe fighter)
    {
        if (holders.Remove(fighter))
            freeAt = Clock.Now + BreatherSeconds;
        waiting.Remove(fighter);
    }

    // Every fighter asks in every frame, so this makes no garbage.
    private static void ForgetThoseWhoStoppedWaiting()
    {
        foreach (var waiter in waiting.Keys)
        {
            if (!IsWaiting(waiter))
                stoppedWaiting.Add(waiter);
        }
        foreach (var waiter in stoppedWaiting)
            waiting.Remove(waiter);
        stoppedWaiting.Clear();
    }

    private static bool IsWaiting(EnemySubscribe waiter) =>
        waiter.IsInTheFight && Clock.Now - waiting[waiter].Asked is >= 0f and <= WaitingMemory;
}
