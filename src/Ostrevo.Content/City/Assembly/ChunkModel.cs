namespace Ostrevo.Content;

/// <summary>A finished <see cref="Chunk"/>. It is kept for the life of the process and makes nodes for each scene.</summary>
internal sealed class ChunkModel(string name, Chunk chunk, List<Solid> solids, List<Func<CityMaterials, Node>> loose)
{
    private const float DetailDistance = 62f;
    private const float MarkingsDistance = 95f;
    private const float PicturesDistance = 260f;

    private readonly Mesh ground = chunk.Ground.Build();
    private readonly Mesh markings = chunk.Markings.Build();
    private readonly Mesh shape = chunk.Shape.Build();
    private readonly Mesh detail = chunk.Detail.Build();
    private readonly Mesh distant = chunk.Distant.Build();
    private readonly Mesh cladding = chunk.Cladding.Build();
    private readonly Mesh pictures = chunk.Pictures.Build();
    private readonly Mesh lights = chunk.Lights.Build();
    private readonly Mesh glow = chunk.Glow.Build();

    public Node Draft(CityMaterials materials)
    {
        var node = new Node(name) { Layer = Layers.Ground };
        Show(ground, materials.Plain, castsShadow: false);
        Show(markings, materials.Plain, castsShadow: false, MarkingsDistance);
        Show(shape, materials.Plain);
        Show(cladding, materials.Pictured);
        Show(pictures, materials.Pictured, castsShadow: false, PicturesDistance);
        Show(lights, materials.Shining, castsShadow: false, materials.LampDistance);
        if (materials.Glow is not null)
            Show(glow, materials.Glow, castsShadow: false, MarkingsDistance);
        if (distant.TriangleCount == 0)
            Show(detail, materials.Plain, distance: DetailDistance);
        else
            node.Add(
                new MeshView
                {
                    Mesh = detail,
                    Material = materials.Plain,
                    FarMesh = distant,
                    FarDistance = DetailDistance,
                }
            );

        foreach (var (pose, tag, make) in solids)
            node.AddChild(
                    new Node("Solid")
                    {
                        LocalPose = pose,
                        Tag = tag,
                        Layer = Layers.Ground,
                    }
                )
                .Add(make());
        return node;

        void Show(Mesh mesh, Material material, bool castsShadow = true, float distance = float.PositiveInfinity)
        {
            if (mesh.TriangleCount > 0)
                node.Add(
                    new MeshView
                    {
                        Mesh = mesh,
                        Material = material,
                        CastsShadow = castsShadow,
                        DrawDistance = distance,
                    }
                );
        }
    }

    /// <summary>What is not merged into the chunk: its props and screens.</summary>
    public IEnumerable<Node> DraftLoose(CityMaterials materials) => loose.Select(draft => draft(materials));
}
