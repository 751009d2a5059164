namespace Ostrevo.Playtest;

// Going up to someone in the street, and giving up, as a person would, on one who cannot be caught.
internal sealed partial class Bot
{
    /// <summary>How long a chase may go on without the hero coming nearer before he picks on someone else.</summary>
    private const float HopelessChaseSeconds = 6f;

    /// <summary>
    /// Walks up to the nearest person of some sort, heading for the market square if nobody is about. Someone whom he gets
    /// no nearer to, behind a wall or a railing or running as fast as he does, is given up for another.
    /// </summary>
    public Generic_Health_System Approach(float distance, Func<EnemySubscribe, bool>? fits = null)
    {
        var tried = new HashSet<EnemySubscribe>();
        for (int attempt = 0; attempt < 8; attempt++)
        {
            var person = Spot(
                "someone",
                mind => !tried.Contains(mind) && (fits ?? (_ => true))(mind),
                crowd: Places.MarketSquare
            );
            tried.Add(person.enemy_subscribe);
            var hopeless = Hopeless(person);
            bool Gone() => person.IsDead || !person.IsRunning;
            WalkTo(() => WhereIs(person), distance, sprint: true, until: () => Gone() || hopeless());
            if (!Gone() && DistanceTo(WhereIs(person)) <= distance + 0.5f)
                return person;
        }
        throw new PlaythroughFailure("Nobody stayed long enough to be reached.");
    }

    /// <summary>
    /// A watch on a chase or a fight that holds once it has gone nowhere for a while: the hero has come no nearer to
    /// someone, and landed no blow on him. A fence between the two comes to that, and so does a flight as fast as his run.
    /// </summary>
    public Func<bool> Hopeless(Generic_Health_System person)
    {
        var (nearest, blows, since) = (float.MaxValue, Blows(person), SecondsPlayed);
        return () =>
        {
            float gap = DistanceTo(WhereIs(person));
            if (gap < nearest - 1f || Blows(person) > blows)
                (nearest, blows, since) = (MathF.Min(gap, nearest), Blows(person), SecondsPlayed);
            return SecondsPlayed - since > HopelessChaseSeconds;
        };
    }
}
