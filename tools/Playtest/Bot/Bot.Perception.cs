namespace Ostrevo.Playtest;

// What the bot knows of the world. At the newcomer's pace that is only what the screen has shown: controls and texts
// once they have been up for as long as it takes to take them in, and people once seen, where they were last seen.
internal sealed partial class Bot
{
    private const float LookAboutDegrees = 3f;

    /// <summary>A marker this close to where the bot is going is taken to be what shows it the way.</summary>
    private const float MarkerReach = 10f;

    private readonly Dictionary<Control, double> controlsShown = [];
    private readonly Dictionary<string, double> wordsShown = [];
    private readonly Dictionary<MapMark, double> marksShown = [];
    private readonly Dictionary<Generic_Health_System, Sighting> sightings = [];
    private long ticks;

    /// <summary>Time by every frame that has passed, whoever ran it.</summary>
    private double Now => ticks * (double)TestGame.FrameTime;

    /// <summary>
    /// Everyone who is alive and on foot, nearest first. A newcomer knows only those whom he has seen, and where.
    /// </summary>
    public IEnumerable<Generic_Health_System> People =>
        (newcomer is null ? Everyone : Everyone.Where(person => Knows(person))).OrderBy(person =>
            DistanceTo(WhereIs(person))
        );

    /// <summary>Everyone who is alive and on foot, seen or not: for what a playthrough checks, not for how it plays.</summary>
    public static IEnumerable<Generic_Health_System> Everyone =>
        Scenes
            .FindAll<Generic_Health_System>()
            .Where(person => !person.IsDead && person.enemy_subscribe.types_of_ai != AI_Types.Sit_in_car);

    /// <summary>Where someone is, or for a newcomer, where he was last seen: where the hero stands, if never.</summary>
    public Vector3 WhereIs(Generic_Health_System person) =>
        newcomer is null ? person.Node.Position
        : sightings.TryGetValue(person, out var sighting) ? sighting.Where
        : Position;

    /// <summary>Whether the bot knows of someone: a newcomer only once the screen has shown him.</summary>
    public bool Knows(Generic_Health_System person) =>
        newcomer is null || sightings.TryGetValue(person, out var sighting) && IsKnown(sighting);

    /// <summary>Whether someone is in the picture now.</summary>
    public bool InSight(Generic_Health_System person) =>
        newcomer is null || sightings.TryGetValue(person, out var sighting) && sighting.LastSeen == Now;

    /// <summary>Whether a thing in the world, such as a car, shows in the picture now.</summary>
    public bool InSight(Collider thing) => newcomer is null || Sees(thing.Node, thing.Bounds.Centre);

    /// <summary>
    /// A count that grows with every blow that someone takes. A newcomer counts those that he saw land: he cannot see a
    /// health that no bar shows.
    /// </summary>
    public int Blows(Generic_Health_System person) =>
        newcomer is null ? -person.health
        : sightings.TryGetValue(person, out var sighting) ? sighting.Blows
        : 0;

    /// <summary>One frame of turning the view round, to find those whom a newcomer knows are about but cannot see.</summary>
    public void LookAbout()
    {
        if (newcomer is not null)
            MoveView(new Vector2(LookAboutDegrees, 0f), PixelsPerDegree);
    }

    /// <summary>
    /// A newcomer sets off for a place only once the marker that shows it has been up for a moment. One that comes and
    /// goes without rest is given up on soon.
    /// </summary>
    private void AwaitMarkerAt(Vector3 place)
    {
        float end = SecondsPlayed + 1f;
        while (newcomer is not null && SecondsPlayed < end && MapMark.All.Any(IsFreshNear))
            Frame();

        bool IsFreshNear(MapMark mark) =>
            mark is not MinimapRoute
            && (mark.Node.Position - place).Flat.Length() < MarkerReach
            && !(marksShown.TryGetValue(mark, out double since) && Now - since >= Newcomer.ReactionSeconds);
    }

    /// <summary>Whether a control has been up long enough to be acted on.</summary>
    public bool Noticed(Control control) =>
        newcomer is null
        || controlsShown.TryGetValue(control, out double since) && Now - since >= Newcomer.ReactionSeconds;

    /// <summary>Whether some text on the screen holds these words, and has for long enough to be read.</summary>
    private bool ReadsNow(string words)
    {
        if (!ScreenReader.Shows(words))
        {
            wordsShown.Remove(words);
            return false;
        }
        if (newcomer is null)
            return true;
        wordsShown.TryAdd(words, Now);
        return Now - wordsShown[words] >= Newcomer.ReactionSeconds;
    }

    /// <summary>Whether a control that answers to this key has only just come up.</summary>
    private bool IsJustShownFor(Key key) =>
        key != Key.None
        && ScreenReader.Controls().Any(control => (control.Key == key || control.OtherKey == key) && !Noticed(control));

    private bool IsKnown(Sighting sighting) => Now - sighting.FirstSeen >= Newcomer.ReactionSeconds;

    private void Perceive()
    {
        ticks++;
        WatchUndertaking();
        if (newcomer is null)
            return;
        var shown = ScreenReader.Controls().ToHashSet();
        foreach (var control in controlsShown.Keys.Where(control => !shown.Contains(control)).ToList())
            controlsShown.Remove(control);
        foreach (var control in shown)
            controlsShown.TryAdd(control, Now);
        foreach (var mark in marksShown.Keys.Where(mark => !MapMark.All.Contains(mark)).ToList())
            marksShown.Remove(mark);
        foreach (var mark in MapMark.All)
            marksShown.TryAdd(mark, Now);
        LookAtPeople();
        PressWaiting();
    }

    private void LookAtPeople()
    {
        foreach (var person in sightings.Keys.Where(person => !person.IsRunning || person.IsDead).ToList())
            sightings.Remove(person);
        if (Camera.Shown is null)
            return;
        foreach (var person in Scenes.FindAll<Generic_Health_System>())
        {
            if (person.IsDead || !person.IsRunning)
                continue;
            bool seen = Sees(person.Node, ChestOf(person)) || Sees(person.Node, person.m_anim[Bone.Head].Position);
            if (!sightings.TryGetValue(person, out var sighting))
            {
                if (!seen)
                    continue;
                sightings[person] = sighting = new Sighting { FirstSeen = Now, Health = person.health };
            }
            if (!seen)
                continue;
            if (person.health < sighting.Health)
                sighting.Blows++;
            (sighting.Health, sighting.LastSeen, sighting.Where) = (person.health, Now, person.Node.Position);
        }
    }

    private sealed class Sighting
    {
        public double FirstSeen;
        public double LastSeen;
        public Vector3 Where;
        public int Health;
        public int Blows;
    }
}
