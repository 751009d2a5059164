/*
 * Builds the node tree of an air-drop crate: a floor with four hinged walls under Container, and a
 * canopy with the roof under Parachute, so that the two halves can move apart. The meshes are
 * built once, in static fields, and shared by the instances; the constructor only hangs them on
 * new nodes. Container must exist before AddWall runs, and Parachute before the roof is added.
 */
namespace Ostrevo.Content;

/// <summary>A container with room for any car, under a parachute. Its floor lies on the origin.</summary>
public sealed class AirDropModel
{
    /// <summary>
    /// Static fields initialise from top to bottom, so Size and Steel must stay above the meshes
    /// that read them.
    /// </summary>
    public static readonly Vector3 Size = new(3f, 2.5f, 6f);

    private const int Gores = 12;
    private static readonly Colour Steel = Colour.Hex(0xD9622B);
    private static readonly Mesh Canopy = BuildCanopy();
    private static readonly Mesh LongWall = BuildWall(Size.Z);
    private static readonly Mesh EndWall = BuildWall(Size.X);
    private static readonly Mesh Deck = new MeshBuilder()
        .Block(default, Size with { Y = 0.05f }, Steel.Shaded(0.7f))
        .Build();

    public AirDropModel(Node parent)
    {
        Container = Show(parent.AddChild("Container"), Deck);
        Parachute = Show(parent.AddChild("Parachute", Vector3.Up * Size.Y), Canopy);
        Roof = Show(Parachute.AddChild("Roof"), Deck);
        Walls = [.. Enumerable.Range(0, 4).Select(AddWall)];
    }

    public Node Container { get; }

    /// <summary>With its lines and the container's <see cref="Roof"/>, which goes when it does.</summary>
    public Node Parachute { get; }

    public Node Roof { get; }

    /// <summary>Each is hinged at its foot: a local pitch of 90 degrees lays it flat, outwards.</summary>
    public IReadOnlyList<Node> Walls { get; }

    private Node AddWall(int side)
    {
        var hinge = Container.AddChild("Hinge");
        var outwards = Quaternion.FromYaw(90f * side);
        // The direction is turned first and then scaled by axis: even sides land 3 m out along Z
        // and take the 3 m end wall, odd sides 1.5 m out along X and take the 6 m one.
        hinge.LocalPose = new Pose(outwards * Vector3.Forward * Size / 2f, outwards);
        return Show(hinge.AddChild($"Wall {side}"), side % 2 == 0 ? EndWall : LongWall);
    }

    private static Node Show(Node node, Mesh mesh) =>
        node.With(new MeshView { Mesh = mesh, Material = VehicleColours.Matt });

    private static Mesh BuildWall(float width)
    {
        var mesh = new MeshBuilder().Box(
            new(0f, Size.Y / 2f, -0.03f),
            new(width, Size.Y, 0.06f),
            Paint.Grounded(Steel)
        );
        // A 3 m wall has 6 gaps and so 7 ribs, the outer two being the corner posts.
        int ribs = (int)(width / 0.5f);
        for (int rib = 0; rib <= ribs; rib++)
        {
            bool post = rib == 0 || rib == ribs;
            var foot = new Vector3((width - 0.16f) * ((float)rib / ribs - 0.5f), 0f, 0.02f);
            mesh.Block(foot, new(0.18f, Size.Y, 0.07f), post ? Palette.Slate : Steel.Shaded(0.85f));
        }
        return mesh.Box(new(0f, Size.Y * 0.62f, 0.03f), new(width * 0.5f, 0.45f, 0.08f), Palette.Trim).Build();
    }

    private static Mesh BuildCanopy()
    {
        var mesh = new MeshBuilder();
        var profile = Outline.Of(4.4f, 4.6f, 4f, 5.9f, 2.6f, 7f, 0.3f, 7.5f);
        for (int gore = 0; gore < Gores; gore++)
        {
            var colour = gore % 2 == 0 ? Palette.Accent : Palette.Trim;
            for (int i = 1; i < profile.Length; i++)
                mesh.Sheet(colour, At(i - 1, gore), At(i - 1, gore + 1), At(i, gore + 1), At(i, gore));
            var rim = At(0, gore);
            // The signs of the rim point pick the nearest corner, drawn in to 0.47 of the size so
            // that the line meets the box just inside its edge.
            var corner = new Vector3(MathF.CopySign(Size.X, rim.X), 0f, MathF.CopySign(Size.Z, rim.Z)) * 0.47f;
            mesh.Rod(corner, rim, 0.025f, Palette.Trim, sides: 3);
        }
        return mesh.Build();

        // The half step puts rim points at 15, 45, 75 degrees and so on, never on an axis, which
        // gives each corner three lines. Gore 12 comes round to gore 0 and closes the canopy.
        Vector3 At(int ring, int gore) =>
            Quaternion.FromYaw(360f * (gore + 0.5f) / Gores) * new Vector3(0f, profile[ring].Y, profile[ring].X);
    }
}
