namespace Ostrevo.Engine;

/// <summary>Finds one tile's patches: every face that can be stood on, less whatever covers it or stands on it.</summary>
internal sealed class TileCutter(Bounds tile, List<Solid> solids, Walker walker)
{
    // Faces this close in height are one floor, of which only the first is kept.
    private const float Flush = 0.005f;

    // Posts and trunks up to this wide count as square, which saves a fan of slivers round each.
    private const float WidestPost = 1.2f;

    private readonly Vector2[] square = Outlines.Rectangle(Plan.Of(tile.Min), Plan.Of(tile.Max));
    private readonly List<Vector2> scratch = [];
    private List<Vector2[]> pieces = [];
    private List<Vector2[]> spare = [];

    public Patch[] Cut()
    {
        List<Patch> patches = [];
        for (int owner = 0; owner < solids.Count; owner++)
        {
            foreach (var face in solids[owner].Faces)
            {
                if (WithinTile(face) is not { Length: > 0 } outline)
                    continue;
                CutFace(new Patch(outline, face.Incline), owner);
                foreach (var piece in pieces)
                    patches.Add(new Patch(piece, face.Incline));
            }
        }
        return [.. patches];
    }

    private Vector2[] WithinTile(Patch face)
    {
        var (origin, gradient) = face.Incline;
        var outline = Outlines.Shared(square, face.Outline);
        outline = Outlines.Beyond(outline, Plan.Of(origin), gradient, tile.Min.Y - origin.Y);
        return Outlines.Beyond(outline, Plan.Of(origin), -gradient, origin.Y - tile.Max.Y);
    }

    private void CutFace(Patch face, int owner)
    {
        pieces.Clear();
        pieces.Add(face.Outline);
        var room = new Bounds(
            face.Bounds.Min - new Vector3(walker.Influence, Flush, walker.Influence),
            face.Bounds.Max + new Vector3(walker.Influence, walker.Height, walker.Influence)
        );
        for (int i = 0; i < solids.Count && pieces.Count > 0; i++)
        {
            var solid = solids[i];
            if (i == owner || !solid.Bounds.Overlaps(room))
                continue;

            // What is too high to step on is kept at arm's length; what is lower takes over as the floor.
            var wall = solid.Footprint(face.Incline, walker.StepHeight + Flush, walker.Height, scratch);
            Remove(Outlines.Grown(Squared(wall), walker.Radius));
            if (solid.Faces.Count > 0)
                Remove(solid.Footprint(face.Incline, i < owner ? -Flush : Flush, walker.Height, scratch));
        }
    }

    private static Vector2[] Squared(Vector2[] outline)
    {
        if (outline.Length <= 4)
            return outline;
        var (min, max) = Outlines.Extent(outline);
        return Vector2.LessThanAll(max - min, new Vector2(WidestPost)) ? Outlines.Rectangle(min, max) : outline;
    }

    private void Remove(Vector2[] hole)
    {
        if (hole.Length == 0)
            return;
        var (min, max) = Outlines.Extent(hole);
        spare.Clear();
        foreach (var piece in pieces)
        {
            var extent = Outlines.Extent(piece);
            if (Vector2.LessThanAll(min, extent.Max) && Vector2.LessThanAll(extent.Min, max))
                Outlines.Subtract(piece, hole, spare);
            else
                spare.Add(piece);
        }
        (pieces, spare) = (spare, pieces);
    }
}
