namespace Ostrevo.Content;

/// <summary>
/// A piece of the island under construction, about a block in size. Its shapes are sorted by how they are drawn, and
/// each sort becomes one mesh.
/// </summary>
internal sealed class Chunk(string name, int seed)
{
    private readonly List<Solid> solids = [];
    private readonly List<Func<CityMaterials, Node>> loose = [];

    public Dice Dice { get; } = new(seed);

    /// <summary>Level ground, which casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Paint and paving that lie on the ground and show only nearby.</summary>
    public MeshBuilder Markings { get; } = new();

    /// <summary>Walls, roofs and whatever else shows at any distance.</summary>
    public MeshBuilder Shape { get; } = new();

    /// <summary>What shows only nearby.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>What stands in for the <see cref="Detail"/> further off.</summary>
    public MeshBuilder Distant { get; } = new();

    /// <summary>Walls and roofs that are one of the <see cref="CityPictures"/>.</summary>
    public MeshBuilder Cladding { get; } = new();

    /// <summary>Pictures hung on walls: windows, doors and signs.</summary>
    public MeshBuilder Pictures { get; } = new();

    /// <summary>Lamps, which shine by themselves.</summary>
    public MeshBuilder Lights { get; } = new();

    /// <summary>The light that lamps throw on the ground after dark.</summary>
    public MeshBuilder Glow { get; } = new();

    private Pose Placement { get; set; } = Pose.Identity;

    /// <summary>Moves and turns all that is made, colliders and props too, until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0f) => At(new Pose(position, yaw));

    public Scope At(Pose pose)
    {
        var matrix = pose.ToMatrix();
        MeshBuilder[] builders = [Ground, Markings, Shape, Detail, Distant, Cladding, Pictures, Lights, Glow];
        var scope = new Scope(this, Placement, Array.ConvertAll(builders, builder => builder.At(matrix)));
        Placement *= pose;
        return scope;
    }

    /// <summary>Runs a loop's body on each side of a plot, with the origin in the side's middle and +z outwards.</summary>
    public IEnumerable<(int Side, float Length)> Around(Plot plot, Sides sides = Sides.All)
    {
        var frontages = plot.Sides;
        for (int side = 0; side < frontages.Length; side++)
        {
            if (!sides.Has(side))
                continue;
            using (At(frontages[side].Pose))
                yield return (side, frontages[side].Length);
        }
    }

    /// <summary>A box collider that stands on a point and counts as a building.</summary>
    public void Solid(Vector3 foot, Vector3 size) =>
        Collide(foot, Tags.Building, () => new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2f });

    /// <summary>The collider of a building that covers a plot.</summary>
    public void Fill(Plot plot, float height) => Solid(plot.Centre, new Vector3(plot.Width, height, plot.Depth));

    /// <summary>A <see cref="Shape"/> block with its collider.</summary>
    public void SolidBlock(Vector3 foot, Vector3 size, Paint paint)
    {
        Shape.Block(foot, size, paint);
        Solid(foot, size);
    }

    /// <summary>A convex collider. It counts as a building unless it is meant to be driven on.</summary>
    public void Hull(IEnumerable<Vector3> points, bool isGround = false)
    {
        Vector3[] corners = [.. points];
        var centre = Bounds.Of(corners).Centre;
        corners = Array.ConvertAll(corners, corner => corner - centre);
        Collide(centre, isGround ? Node.Untagged : Tags.Building, () => new ConvexCollider { Points = corners });
    }

    /// <summary>The collider of something round and wide, such as a tank.</summary>
    public void Drum(Vector3 foot, float radius, float height)
    {
        var rim = Ring.Level(Outline.Oval(2f * radius, 2f * radius, 12), foot).Points;
        Hull(rim.Concat(rim.Select(point => point + Vector3.Up * height)));
    }

    /// <summary>The collider of a trunk or a pole.</summary>
    public void Post(Vector3 foot, float radius, float height) => Collide(foot, Node.Untagged, () => new CapsuleCollider
            {
                Radius = radius,
                Height = height + radius,
                Centre = Vector3.Up * (height - radius) / 2f,
            });

    /// <summary>An upright capsule from <paramref name="bottom"/> up, which only the cameras keep out of.</summary>
    public void Scenery(Vector3 bottom, float radius, float height) =>
        Collide(
            bottom,
            Node.Untagged,
            () =>
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = MathF.Max(height, 2f * radius),
                    Centre = Vector3.Up * height / 2f,
                },
            Layers.Scenery
        );

    public void Prop(PropKind kind, Vector3 position, float yaw = 0f)
    {
        var pose = Placement * new Pose(position, yaw);
        loose.Add(materials => kind.Draft(pose, materials.Plain));
    }

    /// <summary>A screen of changing advertisements that faces +z.</summary>
    public void Screen(Vector3 centre, float width)
    {
        var pose = Placement * new Pose(centre);
        loose.Add(_ => Adverts.Screen(pose, width));
    }

    public void LightPool(Vector3 centre, float radius)
    {
        var middle = centre + Vector3.Up * 3f * Layout.Layer;
        var rim = Layout.Circle(middle, radius, 10);
        for (int i = 0; i < rim.Length; i++)
            Glow.Face([Colour.White, Colour.Clear, Colour.Clear], middle, rim[(i + 1) % rim.Length], rim[i]);
    }

    public ChunkModel Finish() => new(name, this, solids, loose);

    private void Collide(Vector3 position, string tag, Func<Collider> make, int layer = Layers.Ground) =>
        solids.Add(new Solid(Placement * new Pose(position), tag, make, layer));

    public readonly struct Scope(Chunk chunk, Pose outer, MeshBuilder.Scope[] inner) : IDisposable
    {
        public void Dispose()
        {
            chunk.Placement = outer;
            foreach (var scope in inner)
                scope.Dispose();
        }
    }
}

internal sealed record Solid(Pose Pose, string Tag, Func<Collider> Make, int Layer);
