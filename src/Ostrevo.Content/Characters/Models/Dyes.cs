namespace Ostrevo.Content;

/// <summary>Clothes that take their colours from a tiny texture, so that changing the texture changes the outfit.</summary>
public static class Dyes
{
    private const int CellSize = 8;
    private const int CellCount = 8;

    /// <summary>A row of coloured cells, the first of them white.</summary>
    public static Texture Swatch(string name, Outfit outfit)
    {
        var colours = ColoursOf(outfit);
        var texture = new Texture(CellSize * CellCount, CellSize) { Name = name };
        for (int i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colours[i % texture.Width / CellSize];
        return texture;
    }

    /// <summary>Bleaches whatever has exactly one of an outfit's colours, and points it at that colour's cell.</summary>
    internal static Mesh Undyed(Mesh mesh, Outfit outfit)
    {
        var colours = ColoursOf(outfit);
        int[] cells = Array.ConvertAll(mesh.Colours, colour => Math.Max(Array.IndexOf(colours, colour), 0));
        return new Mesh
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            Skin = mesh.Skin,
            Colours = [.. mesh.Colours.Zip(cells, (colour, cell) => cell == 0 ? colour : Colour.White.Packed)],
            Uvs = Array.ConvertAll(cells, cell => new Vector2((cell + 0.5f) / CellCount, 0.5f)),
        };
    }

    private static uint[] ColoursOf(Outfit outfit) =>
        Array.ConvertAll(
            [
                Colour.White,
                outfit.Top,
                outfit.Sleeves,
                outfit.Trim,
                outfit.Shirt ?? outfit.Top,
                outfit.Trousers,
                outfit.Shoes,
                outfit.Soles,
            ],
            colour => colour.Packed
        );
}
