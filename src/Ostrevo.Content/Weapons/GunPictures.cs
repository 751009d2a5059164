namespace Ostrevo.Content;

/// <summary>Side views of the guns for the interface, painted from their models.</summary>
public static class GunPictures
{
    private const int Width = 320;
    private const int Height = 160;
    private const float Rim = 7f;

    private static readonly Dictionary<WeaponModel, Texture> Painted = GunModels.All.ToDictionary(
        model => model,
        model => Paint(model.Mesh)
    );

    /// <summary>Half as tall as it is wide, with the muzzle to the right.</summary>
    public static Image GunPicture(this Node parent, WeaponModel model, float width) =>
        parent.Picture(Painted[model]).Sized(width, width / 2f);

    private static Texture Paint(Mesh mesh)
    {
        var painter = new Painter(Width, Height);
        var (middle, size) = (mesh.Bounds.Centre, mesh.Bounds.Size);
        float scale = MathF.Min((Width - 2f * Rim) / size.Z, (Height - 4f * Rim) / size.Y);
        Vector2 Place(int vertex) =>
            painter.Area.Centre
            + new Vector2(mesh.Positions[vertex].Z - middle.Z, middle.Y - mesh.Positions[vertex].Y) * scale;

        var triangles = mesh
            .Indices.Chunk(3)
            .Where(corners => mesh.Normals[corners[0]].X > 0.05f)
            .OrderBy(corners => corners.Max(vertex => mesh.Positions[vertex].X))
            .ToList();

        // A pale rim lets dark steel show on a dark panel. Each triangle is drawn a little fat, which closes the seams.
        foreach (var corners in triangles)
            Draw(corners, Rim, Palette.Text);
        foreach (var corners in triangles)
            Draw(
                corners,
                1.5f,
                Colour.Unpack(mesh.Colours[corners[0]]).Shaded(1.1f + 0.3f * mesh.Normals[corners[0]].Y)
            );
        return painter.Texture;

        void Draw(int[] corners, float edge, Colour colour)
        {
            painter.Polygon(colour, Array.ConvertAll(corners, Place));
            for (int i = 0; i < 3; i++)
                painter.Line(Place(corners[i]), Place(corners[(i + 1) % 3]), edge, colour);
        }
    }
}
