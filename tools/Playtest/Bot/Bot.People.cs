namespace Ostrevo.Playtest;

// Looking at the people in the street.
internal sealed partial class Bot
{
    public static int Stars => (int)AI_Manager.police_star;

    /// <summary>Everyone who is alive and on his feet in the world, the nearest first.</summary>
    public IEnumerable<EnemySubscribe> PeopleAround =>
        Scenes
            .FindAll<EnemySubscribe>()
            .Where(person => person.types_of_ai != AI_Types.Sit_in_car && !person.Get<Generic_Health_System>().IsDead)
            .OrderBy(person => DistanceTo(person.Node.Position));

    /// <summary>Waits for the nearest person of some sort.</summary>
    public Generic_Health_System Spot(string who, Func<EnemySubscribe, bool> fits, float seconds = 30f)
    {
        // A pool's member is there for a single frame when he is first placed.
        EnemySubscribe? found = null;
        Until(
            $"{who} is in sight",
            () =>
                (found = PeopleAround.FirstOrDefault(person => person.target is not null && fits(person))) is not null,
            seconds
        );
        return found!.Get<Generic_Health_System>();
    }
}
