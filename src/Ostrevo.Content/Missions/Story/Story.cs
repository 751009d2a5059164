/*
 * Builds the story's missions in one go and hands them to the hub. Add calls each mission's
 * builder once, so it is the callbacks for a mission's start that reset its scene later, and it
 * fills the hub's lists before it enables mission play. The helpers serve the builders: At places
 * things at kerb height, and AddLens makes a camera that trades places with the player's.
 */
namespace Ostrevo.Content;

/// <summary>The story's missions, one to a file, and what they need in the city.</summary>
public static partial class Story
{
    private const float Level = CityPlan.KerbHeight;

    public static void Add(PlayRig rig, Island island)
    {
        // The order is the story's and has to match StoryTitles.InOrder. Tasks and
        // TaskDescriptions are both drawn from this array, so an index means the same mission in
        // each.
        Mission[] missions =
        [
            RudeAwakening(rig),
            WheelsForMira(rig),
            HeavyCargo(rig),
            SpecialDelivery(rig),
            TailLights(rig),
            SiteClearance(rig, island.BuildingSite),
            TowerFall(rig, island.TogaTower),
            AirMail(rig),
            RunForTheBeach(rig),
            TheBoss(rig),
        ];

        var hub = rig.Hub;
        hub.Tasks = [.. missions.Select(mission => mission.Task)];
        hub.TaskDescriptions = [.. missions.Select(mission => mission.Description)];
        hub.RespawnAfterTaskcomplete = [.. Places.SpawnPoints.Select(spawn => AddDriveAway(hub.Node, spawn))];
        rig.Phone.Caller.Text = "Mira";
        rig.Phone.Phone.CallingPanel.Add(
            new SoundSource
            {
                Clip = PhoneSounds.Ring,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        hub.TaskPlay = hub.MissionCall.Enabled = true;
        hub.NavMeshPathDrawer.Finder.Roads = hub.MinimapPath.Finder.Roads = CityPlan.Route;
    }

    private static Node AddDriveAway(Node hub, SpawnPoint spawn)
    {
        var point = hub.AddChild(new Node("Drive away") { LocalPose = CityTraffic.FreeBayNear(spawn.Pose.Position) });
        point.AddChild("Beside the door", new Vector3(-1.7f, 0f, -0.4f));
        return point;
    }

    private static Pose At(float x, float z, float yaw = 0f) => new(new Vector3(x, Level, z), yaw);

    /// <summary>
    /// A camera that watches from afar, at points in the world, while it is active, with the controls put away as in
    /// a dialogue. It starts switched off.
    /// </summary>
    private static Node AddLens(Mission mission, Node parent, Vector3 eye, Vector3 subject)
    {
        var hub = mission.Rig.Hub;
        // Switched off before the EnableDisable is attached, so that building a lens does not put
        // the player's controls away.
        var lens = parent.AddChild("Lens");
        (lens.Pose, lens.Active) = (new Pose(eye, Quaternion.Facing(subject - eye)), false);
        return lens.With(
            new Camera { FieldOfView = 60f, Priority = 10 },
            new EnableDisable { OnEnableEvent = [() => Show(false)], OnDisableEvent = [() => Show(true)] }
        );

        // One flag drives all three, so leaving the lens brings back just what entering it hid.
        void Show(bool shown) =>
            hub.PlayerCamera.Node.Active = hub.PlayerControls.Active = hub.HUD_Radar.Active = shown;
    }
}
