namespace Ostrevo.Content;

// The marker that a side mission stands on.
public static partial class SideMissions
{
    /// <summary>
    /// A marker with its zone, and its children in the order that the hub counts on: the look, the start (placed
    /// from the marker), the arrow
    /// on the screen, the course (whose first child the flying run shows) and the minimap icon.
    /// </summary>
    private static SideMission Marker(
        PlayRig rig,
        Screens screens,
        string name,
        SideMissionType type,
        Vector3 place,
        Vector3 zone,
        Pose start,
        string icon,
        Colour colour
    )
    {
        var marker = CityZones.Zone(rig.Hub.SideMissionParent!.AddChild(name, place), zone, Vector3.Up * zone.Y / 2f);
        AddLook(marker.AddChild("Look"), icon, colour, MathF.Min(zone.X, zone.Z) / 2f);
        var startPoint = marker.AddChild(new Node("Start") { LocalPose = start });
        var arrow = marker.AddChild("Navigation", Vector3.Up * 5f);
        arrow
            .AddChild("Arrow")
            .With(new MeshView { Mesh = Arrow(colour), Material = new Material() }, new Spinner { Bob = 0.3f });
        marker.AddChild("Course");
        marker.AddChild("Map icon").ShowOnMap(icon, colour, clings: false);
        return marker.Add(
            new SideMission
            {
                Type = type,
                SideMissionPanel = screens.Offer,
                MissionCompletedPanel = screens.Completed,
                StartPosition = startPoint,
                Navigation = arrow,
            }
        );
    }

    /// <summary>A ring of light, and over it the mission's sign on a disc of its colour, which is seen from afar.</summary>
    private static void AddLook(Node look, string icon, Colour colour, float radius)
    {
        Beacon.Add(look, radius, colour);
        var face = look.WorldScreen("Emblem", Vector3.Up * 3.2f, 160f, 160f);
        var disc = face.Box(colour, Image.Round).Bordered(Palette.Ink, 6f).Filling();
        disc.Node.Icon(icon, 84f, Palette.Ink).At(Anchor.Centre);
    }

    /// <summary>Points down at the zone.</summary>
    private static Mesh Arrow(Colour colour) =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.02f, 0.8f, colour, sides: 12, top: 0.65f)
            .Cylinder(Vector3.Up * 0.8f, 0.24f, 0.9f, colour, sides: 12)
            .Build();
}
