namespace Ostrevo.Content;

/// <summary>
/// The twelve levels of the Trials, each a small arena somewhere on the island. The sequence shows one level root at a
/// time; the level sets itself going, and its last step opens the completion panel.
/// </summary>
public sealed partial class Trials
{
    /// <summary>Before the level's start is taken: a beat for the level card to be read.</summary>
    private const float StartDelay = 0.5f;

    private const float GoalHeight = 10f;

    private readonly PlayRig rig;
    private readonly TrialsPanels panels;
    private readonly MissionManager manager;

    private Trials(PlayRig rig)
    {
        this.rig = rig;
        panels = new TrialsPanels(rig);
        manager = new MissionManager
        {
            CompletePanel = panels.Complete,
            Controls = rig.Hud.Controls,

            // The swipe pad that turns the camera: hidden between levels, like the controls.
            Camera = rig.Hud.SwipeArea,
            LevelNumber = panels.LevelNumber,
            missionText = panels.LevelText,
            Loading = panels.Loading,
            cameraEffects = rig.Player.cameraEffects,
            NoInternet = rig.Screens.NoInternet,
            abilityScroller = panels.Intro,
        };
    }

    /// <summary>Where the first level starts, and the scene with it.</summary>
    public static Pose FirstStart => At(60f, -111f, 90f);

    public static void Add(PlayRig rig)
    {
        var trials = new Trials(rig);
        trials.manager.Missions =
        [
            trials.FirstSteps(),
            trials.StreetCorner(),
            trials.Plaza(),
            trials.Patrols(),
            trials.Market(),
            trials.MoneyRun(),
            trials.Pitch(),
            trials.Site(),
            trials.Carry(),
            trials.Shelter(),
            trials.BeachTrail(),
            trials.Boss(),
        ];
        rig.Scene.Add("Level sequence").Add(trials.manager);
        trials.panels.Next.Does(trials.manager.NextMission);
    }

    /// <summary>A level's root, which puts the hero at its start, whole, and says what it asks.</summary>
    private Node Level(string name, Pose start, string task, out Node root, params Action[] begin)
    {
        int index = levels++;
        root = rig.Scene.Add(new Node($"Level {index}: {name}") { Active = false });
        var startPoint = root.AddChild("Start");
        startPoint.Pose = start;
        root.Add(
            new MissionSave
            {
                MissionNumb = index,
                startP = startPoint,
                Player = rig.HeroNode,
            }
        );
        root.Add(
            new ActiveDisable
            {
                time = StartDelay,
                active = [rig.Hud.Controls, rig.Hud.SwipeArea, panels.Card],
                player = rig.HeroNode,
                startPosition = startPoint,
                EventFeedPlay = [() => panels.Task.Text = task, rig.Player.HealFully, .. begin],
            }
        );
        if (index is not 0 and not MissionManager.MoneyRunLevel)
            AlsoShows(root, panels.Intro);
        return root;
    }

    private int levels;

    /// <summary>Adds to what the level shows as it starts.</summary>
    private static void AlsoShows(Node root, Node shown)
    {
        var start = root.Get<ActiveDisable>();
        start.active = [.. start.active, shown];
    }

    private static Pose At(float x, float z, float heading = 0f) =>
        new(new Vector3(x, CityPlan.KerbHeight, z), heading);

    /// <summary>Ends the level: the card goes and the completion panel pays.</summary>
    private void Win()
    {
        panels.Card.Active = false;
        panels.Complete.Active = true;
    }

    /// <summary>A ring of light that moves the level on when the hero walks into it.</summary>
    private static Node Goal(Node parent, string name, Vector3 at, float radius, params Action[] reached)
    {
        var zone = Ring(parent, name, at, radius);
        zone.Add(new LevelGoal { Reached = [.. reached] });
        return zone;
    }

    /// <summary>A ring of light over a trigger that the hero walks into, tall enough for one who hovers over it.</summary>
    private static Node Ring(Node parent, string name, Vector3 at, float radius) =>
        Beacon.Zone(parent, name, at, radius, GoalHeight);

    /// <summary>A group let into the fight a few at a time; the last of them down ends the level.</summary>
    private EnemyManager Group(Node root, Node[] enemies, int atOnce, params Action[] defeated)
    {
        var group = root.AddChild("Group").Add(new EnemyManager { enemies = enemies, maxActiveEnemies = atOnce });
        group.EventFeedPlay = [.. defeated];
        return group;
    }
}
