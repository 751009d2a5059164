/*
 * Turns particles and ribbons into quads in the world's space and sends them to the graphics card
 * in batches. Each Draw first has the painter set the material, then fills the shared vertex array
 * through Add, and ends with Flush, so that nothing is left over for the next material. Add also
 * flushes when the array is full, which relies on the painter's state staying as it was since the
 * start of that Draw. Particles that have a mesh of their own skip the quads and go straight to
 * the painter.
 */
namespace Ostrevo.Desktop;

/// <summary>Draws particles and ribbons, as quads that are made afresh in every frame.</summary>
internal sealed class SpritePainter(SurfacePainter painter, Viewpoint view)
{
    private const int MostQuads = 1024;

    private static readonly int[] QuadCorners = [0, 1, 2, 2, 1, 3];
    private static readonly Vector3 TumbleAxis = new Vector3(1f, 0.6f, 0.3f).Unit;

    /// <summary>
    /// The indices never change, only the vertices do: index 7 belongs to quad 1 and gives 4 +
    /// QuadCorners[1] = 5. QuadCorners has to be declared above, as it is read while this is set.
    /// </summary>
    private static readonly GpuMesh Quads = new(
        new Vertex[MostQuads * 4],
        [.. Enumerable.Range(0, MostQuads * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])],
        changes: true
    );

    private readonly Vertex[] vertices = new Vertex[MostQuads * 4];
    private int used;

    public void Draw(ParticleEmitter emitter)
    {
        var toWorld = emitter.Local ? emitter.Node.DrawnMatrix : Matrix4x4.Identity;
        // Only the X scale counts for the size, so a local emitter is taken to be scaled evenly.
        float scale = emitter.Local ? emitter.Node.Scale.X : 1f;
        var facing = emitter.Flat ? emitter.Node.Rotation * Quaternion.FromAngles(90f, 0f, 0f) : view.Pose.Rotation;
        var (right, up) = (facing * Vector3.Right, facing * Vector3.Up);
        if (emitter.Piece is null)
            painter.PrepareSprites(emitter.Material, StockTextures.Dot);

        foreach (ref readonly var particle in emitter.Particles)
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * scale * (emitter.SizeOverLife?.At(life) ?? 1f);
            var colour = particle.Colour * (emitter.ColourOverLife?.At(life) ?? Colour.White);
            var place = Vector3.Transform(particle.Position, toWorld);
            // painter.Draw prepares the material for each piece, which is why PrepareSprites was
            // left out above. No quad is added, and the last Flush finds nothing to do.
            if (emitter.Piece is { } piece)
            {
                var pose = new Pose(place, Quaternion.Around(TumbleAxis, particle.Angle));
                painter.Draw(piece, emitter.Material, pose.ToMatrix(new Vector3(size)), colour);
            }
            else if (emitter.Stretch > 0f)
            {
                // The streak is as long as the stretched velocity plus the particle's size: at 4
                // metres a second, a stretch of 0.05 and a size of 0.1, it is 0.3 long and 0.1
                // wide.
                var way = Vector3.TransformNormal(particle.Velocity, toWorld) * emitter.Stretch;
                AddQuad(place, (way + way.Unit * size) / 2f, Aside(place, way) * (size / 2f), colour);
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(Maths.Radians(particle.Angle));
                AddQuad(
                    place,
                    (right * cosine + up * sine) * (size / 2f),
                    (up * cosine - right * sine) * (size / 2f),
                    colour
                );
            }
        }
        Flush();
    }

    public void Draw(Ribbon ribbon)
    {
        painter.PrepareSprites(ribbon.Material, fallback: null);
        RibbonPoint previous = default;
        (Vertex, Vertex) previousEdge = default;
        float length = 0f;
        for (int i = 0; i < ribbon.PointCount; i++)
        {
            var point = ribbon.PointAt(i);
            // Joined on a point ties it to the next one. At either end of a run, the point itself
            // stands in for the neighbour that is missing.
            var before = previous.Joined ? previous.Position : point.Position;
            var after = point.Joined && i + 1 < ribbon.PointCount ? ribbon.PointAt(i + 1).Position : point.Position;
            // The sum of the directions in and out halves the bend. Both quads at a point share
            // this one edge, so no gap opens between them.
            var way = (point.Position - before).Unit + (after - point.Position).Unit;
            var aside = ribbon.Flat ? Vector3.Cross(way, Vector3.Up).Unit : Aside(point.Position, way);
            aside *= ribbon.Width / 2f * (ribbon.Taper?.At(point.Fraction) ?? 1f);

            // Across a break this adds nothing, as before is then the point itself. With tiles of
            // 2 metres, a length of 5 comes to 2.5 repeats.
            length += Vector3.Distance(before, point.Position);
            float along = ribbon.TileLength > 0f ? length / ribbon.TileLength : point.Fraction;
            var edge = RibbonEdge(point.Position, aside, along, ribbon.Colours?.At(point.Fraction) ?? Colour.White);
            if (previous.Joined)
                Add(previousEdge, edge);
            (previous, previousEdge) = (point, edge);
        }
        Flush();
    }

    private static (Vertex, Vertex) Edge(Vector3 middle, Vector3 aside, float along, Colour colour)
    {
        uint packed = colour.Packed;
        return (
            new Vertex(middle + aside, Vector3.Up, new Vector2(along, 0f), packed),
            new Vertex(middle - aside, Vector3.Up, new Vector2(along, 1f), packed)
        );
    }

    // A ribbon's texture runs along it by its height, so that a scroll of the texture's height moves it along.
    private static (Vertex, Vertex) RibbonEdge(Vector3 middle, Vector3 aside, float along, Colour colour)
    {
        uint packed = colour.Packed;
        return (
            new Vertex(middle + aside, Vector3.Up, new Vector2(0f, along), packed),
            new Vertex(middle - aside, Vector3.Up, new Vector2(1f, along), packed)
        );
    }

    /// <summary>
    /// At right angles to both the line of sight and the way, so that the quad turns its broad side
    /// to the eye.
    /// </summary>
    private Vector3 Aside(Vector3 place, Vector3 way) => Vector3.Cross(place - view.Eye, way).Unit;

    private void AddQuad(Vector3 middle, Vector3 along, Vector3 aside, Colour colour) =>
        Add(Edge(middle - along, aside, 0f, colour), Edge(middle + along, aside, 1f, colour));

    private void Add((Vertex, Vertex) start, (Vertex, Vertex) end)
    {
        (vertices[used], vertices[used + 1]) = start;
        (vertices[used + 2], vertices[used + 3]) = end;
        used += 4;
        // The test for equality works because the array's length is a multiple of the four
        // vertices that each call adds.
        if (used == vertices.Length)
            Flush();
    }

    private void Flush()
    {
        if (used == 0)
            return;
        Quads.Replace(vertices.AsSpan(0, used));
        // Two triangles for every four vertices: 3 quads use 12 vertices and make 6 triangles.
        Quads.Draw(used / 2);
        used = 0;
    }
}
