namespace Ostrevo.Playtest;

// Looking at the people in the street.
internal sealed partial class Bot
{
    public static int Stars => (int)AI_Manager.police_star;

    /// <summary>
    /// Waits for the nearest person of some sort, looking round for him. Where nobody is about, as on a beach, a player heads for
    /// <paramref name="crowd"/>, a place where people walk.
    /// </summary>
    public Generic_Health_System Spot(
        string who,
        Func<EnemySubscribe, bool> fits,
        float seconds = 30f,
        Vector3? crowd = null
    )
    {
        // A pool's member is there for a single frame when he is first placed, and has no target yet.
        Generic_Health_System? found = null;
        bool Seen() => (found = People.FirstOrDefault(Fits)) is not null;
        if (crowd is { } place && !Within(5f, Seen))
            WalkTo(place, within: 8f, sprint: true, until: Seen);
        // Whoever is not in the picture may be behind: a player turns round to look.
        Until($"{who} is in sight", Seen, seconds, LookAbout);
        return found!;

        bool Fits(Generic_Health_System person) => person.enemy_subscribe is { target: not null } mind && fits(mind);
    }

    // How long the blows of a combo go on after the attack is let go.
    private const float ComboSeconds = 1f;

    /// <summary>
    /// Hits the nearest person of some sort once. If he walks out of the world first, or does not live through it (the
    /// rest of the hero's combo may finish him), another will do.
    /// </summary>
    public Generic_Health_System Assault(string who, Func<EnemySubscribe, bool> fits)
    {
        for (int tries = 0; tries < 6; tries++)
        {
            var victim = Spot(who, fits);
            Strike(victim);
            Within(ComboSeconds, () => victim.IsDead);
            if (victim.Node.Active && !victim.IsDead)
                return victim;
        }
        throw new PlaythroughFailure($"Never caught up with {who}.");
    }

    /// <summary>A named moment, with the camera turned so that the hero does not hide someone.</summary>
    public void Shot(string moment, Component someone)
    {
        Within(1f, () => LookTowards(Position + Quaternion.FromYaw(28f) * (someone.Node.Position - Position)) < 4f);
        Shot(moment);
    }
}
