namespace Ostrevo.Content;

/// <summary>A finished <see cref="Chunk"/>. It is kept for the life of the process and makes nodes for each scene.</summary>
internal sealed class ChunkModel
{
    // Measured to a square's nearest edge: a square is smaller than a block, so this reaches as far as a block's did.
    private const float DetailDistance = 110f;
    private const float MarkingsDistance = 95f;
    private const float PicturesDistance = 260f;

    // Each mesh is cut into squares of this side, a third of a block, so that whatever lies behind the camera is culled.
    private const float SquareSide = 30f;

    private readonly string name;
    private readonly List<Solid> solids;
    private readonly List<Func<CityMaterials, Node>> loose;
    private readonly List<Piece> pieces = [];

    public ChunkModel(string name, Chunk chunk, List<Solid> solids, List<Func<CityMaterials, Node>> loose)
    {
        (this.name, this.solids, this.loose) = (name, solids, loose);
        Cut(chunk.Ground, Kind.Plain, castsShadow: false);
        Cut(chunk.Markings, Kind.Plain, castsShadow: false, MarkingsDistance);
        Cut(chunk.Shape, Kind.Plain);
        Cut(chunk.Cladding, Kind.Pictured);
        Cut(chunk.Pictures, Kind.Pictured, castsShadow: false, PicturesDistance);
        Cut(chunk.Lights, Kind.Shining, castsShadow: false, float.NaN);
        Cut(chunk.Glow, Kind.Glow, castsShadow: false, MarkingsDistance);

        var detail = MeshSquares.Cut(chunk.Detail.Build(), SquareSide);
        var distant = MeshSquares.Cut(chunk.Distant.Build(), SquareSide, onto: detail.Keys);
        foreach (var (square, near) in detail)
        {
            var far = distant.GetValueOrDefault(square);
            pieces.Add(
                new Piece(Kind.Plain, near)
                {
                    Far = far,
                    FarDistance = DetailDistance,
                    // Without a stand-in, detail ends where it would have been replaced.
                    DrawDistance = far is null ? DetailDistance : float.PositiveInfinity,
                }
            );
        }
    }

    private enum Kind
    {
        Plain,
        Pictured,
        Shining,
        Glow,
    }

    public Node Draft(CityMaterials materials)
    {
        var node = new Node(name) { Layer = Layers.Ground };
        foreach (var piece in pieces)
        {
            var material = piece.Kind switch
            {
                Kind.Plain => materials.Plain,
                Kind.Pictured => materials.Pictured,
                Kind.Shining => materials.Shining,
                _ => materials.Glow,
            };
            if (material is null)
                continue;
            node.Add(
                new MeshView
                {
                    Mesh = piece.Mesh,
                    Material = material,
                    CastsShadow = piece.CastsShadow,
                    FarMesh = piece.Far,
                    FarDistance = piece.FarDistance,
                    // Lamps reach as far as the time of day says.
                    DrawDistance = float.IsNaN(piece.DrawDistance) ? materials.LampDistance : piece.DrawDistance,
                }
            );
        }

        foreach (var (pose, tag, make, layer) in solids)
            node.AddChild(
                    new Node("Solid")
                    {
                        LocalPose = pose,
                        Tag = tag,
                        Layer = layer,
                    }
                )
                .Add(make());
        return node;
    }

    /// <summary>What is not merged into the chunk: its props and screens.</summary>
    public IEnumerable<Node> DraftLoose(CityMaterials materials) => loose.Select(draft => draft(materials));

    private void Cut(MeshBuilder builder, Kind kind, bool castsShadow = true, float distance = float.PositiveInfinity)
    {
        foreach (var mesh in MeshSquares.Cut(builder.Build(), SquareSide).Values)
            pieces.Add(new Piece(kind, mesh) { CastsShadow = castsShadow, DrawDistance = distance });
    }

    private sealed record Piece(Kind Kind, Mesh Mesh)
    {
        public Mesh? Far { get; init; }
        public float FarDistance { get; init; } = float.PositiveInfinity;
        public float DrawDistance { get; init; } = float.PositiveInfinity;
        public bool CastsShadow { get; init; } = true;
    }
}
