namespace Ostrevo.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, whose corners run clockwise for someone who looks at it.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners) => Painted(AddFace(corners), paint);

    /// <summary>A face with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Colour> colours, params ReadOnlySpan<Vector3> corners)
    {
        int first = AddFace(corners);
        for (int i = 0; i < corners.Length; i++)
            Vertices[first + i].Colour = colours[i].Packed;
        return this;
    }

    /// <summary>A face that is seen from both sides: a leaf, a flag, a sail.</summary>
    public MeshBuilder Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Face(paint, corners).Face(paint, back);
    }

    /// <summary>A face with a picture on it. The corners are top left, top right, bottom right, bottom left.</summary>
    public MeshBuilder Picture(Patch patch, Paint tint, params ReadOnlySpan<Vector3> corners) =>
        Picture([patch.TopLeft, patch.At(1f, 0f), patch.BottomRight, patch.At(0f, 1f)], tint, corners);

    /// <summary>A face with a point of the texture for each corner.</summary>
    public MeshBuilder Picture(ReadOnlySpan<Vector2> uvs, Paint tint, params ReadOnlySpan<Vector3> corners)
    {
        int first = AddFace(corners);
        for (int i = 0; i < corners.Length; i++)
            Vertices[first + i].Uv = uvs[i];
        textured = true;
        return Painted(first, tint);
    }

    /// <summary>An upright rectangle that faces +z, plain or with a picture.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Paint paint, Patch? picture = null)
    {
        var (left, up) = (new Vector3(size.X / 2f, 0f, 0f), new Vector3(0f, size.Y / 2f, 0f));
        return Quad(paint, picture, centre + left + up, centre - left + up, centre - left - up, centre + left - up);
    }

    /// <summary>A level rectangle that faces up; the top of its picture lies towards +z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size, Paint paint, Patch? picture = null)
    {
        var (right, far) = (new Vector3(size.X / 2f, 0f, 0f), new Vector3(0f, 0f, size.Y / 2f));
        return Quad(
            paint,
            picture,
            centre - right + far,
            centre + right + far,
            centre + right - far,
            centre - right - far
        );
    }

    /// <summary>A level outline, concave or not, that faces up: its x and y become x and z.</summary>
    public MeshBuilder Floor(Vector2[] outline, Vector3 centre, Paint paint) =>
        Painted(AddCap(Ring.Level(outline, centre), Vector3.Up), paint);

    private MeshBuilder Quad(Paint paint, Patch? picture, params ReadOnlySpan<Vector3> corners) =>
        picture is { } patch ? Picture(patch, paint, corners) : Face(paint, corners);

    /// <summary>Returns the index of the face's first vertex.</summary>
    private int AddFace(params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(Corner(corner, Bone));
        CloseFace(first);
        return first;
    }

    /// <summary>Makes a convex face of the vertices from <paramref name="first"/> on.</summary>
    private void CloseFace(int first)
    {
        for (int i = first + 2; i < vertices.Count; i++)
            AddTriangle(first, i - 1, i);
        SetFaceNormal(first);
    }

    /// <summary>Fills a ring, concave or not, with a face that looks roughly along <paramref name="outwards"/>.</summary>
    private int AddCap(Ring ring, Vector3 outwards)
    {
        int first = vertices.Count;
        var normal = AreaNormal(ring.Points);
        if (normal.LengthSquared() < 1e-14f)
            return first;
        Vector3[] points = [.. ring.Points];
        if (Vector3.Dot(normal, outwards) < 0f)
            Array.Reverse(points);
        var ontoPlane = Quaternion.Facing(Vector3.Normalize(normal)).Inverted;
        var triangles = Outline.Triangles(
            Array.ConvertAll(points, point => (ontoPlane * point).AsVector4().AsVector2())
        );
        foreach (var point in points)
            vertices.Add(Corner(point, ring.Bone ?? Bone));
        for (int i = 0; i < triangles.Count; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        SetFaceNormal(first);
        return first;
    }

    private void SetFaceNormal(int first)
    {
        var face = Vertices[first..];
        Span<Vector3> corners = stackalloc Vector3[face.Length];
        for (int i = 0; i < face.Length; i++)
            corners[i] = face[i].Position;
        var area = AreaNormal(corners) * (flipped ? -1f : 1f);
        var normal = area.LengthSquared() > 1e-24f ? Vector3.Normalize(area) : Vector3.Up;
        foreach (ref var vertex in face)
            vertex.Normal = normal;
    }

    /// <summary>Points out of the front of a polygon, and is twice its area long.</summary>
    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }
}
