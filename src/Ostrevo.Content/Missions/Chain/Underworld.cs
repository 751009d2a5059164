namespace Ostrevo.Content;

/// <summary>
/// The chain of five jobs that the island's underworld offers at dusk. Each mission is a root that the chain shows and
/// hides; what happens in it is wired between its triggers, its people and their deaths.
/// </summary>
public sealed partial class Underworld
{
    private readonly PlayRig rig;
    private readonly ChainPanels panels;
    private readonly Mission_Generic_System chain;

    private Underworld(PlayRig rig)
    {
        this.rig = rig;
        panels = new ChainPanels(rig);
        chain = new Mission_Generic_System
        {
            mission_pass_panel = panels.Pass,
            mission_pass_things_text = panels.PassText,
            myRectTransform = panels.Marker,
            distance_to_destination = panels.Distance,
            keepClearOf = panels.Occupied,
        };
    }

    public static void Add(PlayRig rig)
    {
        var underworld = new Underworld(rig);
        Missions[] missions =
        [
            underworld.GunAndContact(),
            underworld.Delivery(),
            underworld.CarTheft(),
            underworld.ThreeMen(),
            underworld.Cages(),
        ];
        for (int i = 0; i + 1 < missions.Length; i++)
            missions[i].Next_misssion_gameobject = missions[i + 1].current_misssion_gameobject;
        underworld.chain.missions = missions;
        rig.Scene.Add("Mission chain").Add(underworld.chain);
        underworld.panels.AddTutorial(
            rig,
            underworld.chain,
            missions[0].current_misssion_gameobject,
            missions[0].Start
        );
        underworld.AddRoute();
    }

    private Missions Mission(string name, int reward, out Node root, out Node start, Vector3 at, float radius = 3f)
    {
        root = rig.Scene.Add(new Node(name) { Active = false });
        start = Zone(root, "Start", at, radius);
        return new Missions
        {
            mission_name = $"Underworld {name}",
            mission_clear_reward = reward,
            current_misssion_gameobject = root,
            Start = start,
        };
    }

    /// <summary>A ring of light that answers whoever walks or drives into it.</summary>
    private static Node Zone(Node parent, string name, Vector3 at, float radius, bool ring = true) =>
        Beacon.Zone(parent, name, at, radius, height: 4f, ring);

    /// <summary>A part of a mission that is brought out later, where the marker can point at it.</summary>
    private static Node Group(Node parent, string name, Vector3 at) =>
        parent.AddChild(new Node(name) { Active = false, LocalPosition = at with { Y = 0f } });

    /// <summary>Tells the chain of his death.</summary>
    private static Node Reported(Node person)
    {
        person.Get<Generic_Health_System>().OnMissionDeath.Add(() => ChainDeaths.Report(person));
        return person;
    }

    private static Node Counted(Node person) => Reported(person).With(new Delegate_Creator_mission_based());

    private static Pose At(float x, float z, float heading = 0f) =>
        new(new Vector3(x, CityPlan.KerbHeight, z), heading);

    /// <summary>Follows the marker along the streets.</summary>
    private void AddRoute()
    {
        rig.Hub.Node.Add(
            new ChainRoute
            {
                Chain = chain,
                Line = rig.Hub.NavMeshPathDrawer,
                Map = rig.Hub.MinimapPath,
            }
        );
    }
}
