/*
 * Puts up a building from separate bodies but first shows it as a single mesh. Pieces lists the
 * mesh and foot of each part of a floor, Place turns them into nodes with a collider and a
 * kinematic body, and the constructor groups the bodies by floor and merges their meshes. The
 * pieces' own views start disabled, and StandingPieces receives both them and the merged view. A
 * piece must have its final pose before the merge, or the two pictures would not match.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>The unfinished building: three floors of loose pieces, each with a kinematic body, ready to be blown apart.</summary>
public sealed class BuildingSite
{
    private const float FloorHeight = 4.2f;
    private const float Slab = 0.4f;
    private const float PieceMass = 200f;
    private const float SeenUntil = 320f;

    /// <summary>Pieces are a little smaller than they look, so that they do not start out pressing on each other.</summary>
    private const float Clearance = 0.04f;

    /// <summary>
    /// Static fields are set in the order they are written and Deck reads this one, so it must stay
    /// above Deck. Its Y is the depth, along z.
    /// </summary>
    private static readonly Vector2 Bay = Places.BuildingSite.Size / new Vector2(3f, 2f);

    private static readonly Mesh Deck = new MeshBuilder()
        .Box(default, new(Bay.X, Slab, Bay.Y), Concrete.Shaded(1.08f), bevel: 0.06f)
        .Build();

    /// <summary>
    /// Modelled about its middle, while the walls start at height 0; Place evens that out. The
    /// yellow band is 0.02 wider so that it shows outside the concrete.
    /// </summary>
    private static readonly Mesh Column = new MeshBuilder()
        .Box(default, new(0.7f, FloorHeight - Slab, 0.7f), Paint.Grounded(Concrete))
        .Box(Vector3.Down * 1.2f, new(0.72f, 0.5f, 0.72f), Yellow)
        .Build();

    private static readonly Mesh FullWall = Brickwork(
        0f,
        0f,
        0f,
        3.8f,
        2f,
        3.8f,
        2f,
        1.1f,
        4.5f,
        1.1f,
        4.5f,
        3.8f,
        6.5f,
        3.8f,
        6.5f,
        0f
    );
    /// <summary>
    /// Read as pairs of x and height: the top edge falls in steps through 2.6, 2, 1.3 and 0.7.
    /// </summary>
    private static readonly Mesh HalfWall = Brickwork(
        0f,
        0f,
        0f,
        2.6f,
        1.4f,
        2.6f,
        1.4f,
        2f,
        2.8f,
        2f,
        2.8f,
        1.3f,
        5f,
        1.3f,
        5f,
        0.7f,
        6.5f,
        0.7f,
        6.5f,
        0f
    );

    internal BuildingSite(Material material)
    {
        Node = new Node("Building site")
        {
            LocalPosition = Places.BuildingSite.Centre with { Y = CityPlan.KerbHeight },
        };
        // Place adds to Node, so Node must be set first. Spreading each query into a list runs it
        // once; running it again would add the pieces again.
        Floors =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(floor =>
                    (IReadOnlyList<Body>)[.. Pieces(floor).Select(piece => Place(piece.Mesh, piece.Foot, material))]
                ),
        ];
        List<Body> pieces = [.. Floors.SelectMany(floor => floor)];
        var whole = new MeshBuilder();
        foreach (var piece in pieces)
        {
            using (whole.At(piece.Node.LocalPose))
                whole.Add(piece.Get<MeshView>().Mesh);
        }
        Node.Add(
            new StandingPieces
            {
                Whole = Node.AddChild(new Node("Standing") { Layer = Layers.Ground })
                    .Add(
                        new MeshView
                        {
                            Mesh = whole.Build(),
                            Material = material,
                            DrawDistance = SeenUntil,
                        }
                    ),
                Pieces = pieces,
            }
        );
    }

    public Node Node { get; }

    /// <summary>From the ground up.</summary>
    public IReadOnlyList<IReadOnlyList<Body>> Floors { get; }

    private static IEnumerable<(Mesh Mesh, Pose Foot)> Pieces(int floor)
    {
        var plot = Plot.Around(default, Places.BuildingSite.Width, Places.BuildingSite.Depth);
        var level = Vector3.Up * floor * FloorHeight;
        // A grid of four by three. Corner 0 is the north-east one, so a piece that starts in the
        // south-west ends at the wanted spot: i = 6 gives 2/3 in x and 1/2 in z.
        for (int i = 0; i < 12; i++)
            yield return (Column, new Pose(plot.Inset(0.4f).Piece(0f, 0f, i % 4 / 3f, i / 4 / 2f).Corners[0] + level));
        // i / 2 is the bay in x, so the four decks of the top floor leave its two eastern bays
        // open.
        for (int i = 0; i < (floor < 2 ? 6 : 4); i++)
        {
            var bay = plot.Corners[2] + new Vector3((i / 2 + 0.5f) * Bay.X, FloorHeight - Slab, (i % 2 + 0.5f) * Bay.Y);
            yield return (Deck, new Pose(bay + level));
        }
        int count = floor;
        foreach (var side in plot.Inset(0.4f).Sides)
        {
            foreach (float x in Layout.Spread(side.Length, Bay.X))
            {
                // One place in three stays empty, counted on around the corners; starting at the
                // floor number shifts the gaps between storeys. After the increment the remainder
                // is 2 or 0: the ground floor takes full walls for both, the upper floors a half
                // wall for 0.
                if (count++ % 3 != 0)
                    yield return (
                        count % 3 > floor - 1 ? FullWall : HalfWall,
                        side.Pose * new Pose(level + Vector3.Right * x)
                    );
            }
        }
    }

    private static Mesh Brickwork(params ReadOnlySpan<float> outline) =>
        new MeshBuilder()
            .Extrude(Outline.Of(outline), new(-3.25f, 0f, 0f), 0.35f, Paint.Grounded(Brick.Shaded(1.1f), 0.85f))
            .Build();

    private Body Place(Mesh mesh, Pose foot, Material material)
    {
        // Lifts the mesh by whatever lies below its origin: a column, 3.8 high about its middle,
        // goes up 1.9 to stand on its foot.
        var pose = foot * new Pose(Vector3.Down * mesh.Bounds.Min.Y);
        var piece = Node.AddChild(
            new Node("Piece")
            {
                LocalPose = pose,
                Tag = Tags.Building,
                Layer = Layers.Ground,
            }
        );
        piece.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = material,
                DrawDistance = SeenUntil,
                Enabled = false,
            }
        );
        piece.Add(new BoxCollider { Size = mesh.Bounds.Size - new Vector3(Clearance), Centre = mesh.Bounds.Centre });
        // True for the columns and walls of the ground floor; even the lowest decks have their
        // foot at 3.8.
        if (foot.Position.Y == 0f)
            piece.Add(new NavigationObstacle { Size = mesh.Bounds.Size, Centre = mesh.Bounds.Centre });
        return piece.Add(new Body { Mass = PieceMass, IsKinematic = true });
    }
}
