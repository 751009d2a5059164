namespace Ostrevo.Engine;

/// <summary>A picture in memory, row by row from the top; see <see cref="Colour.Packed"/>.</summary>
public sealed class Texture(int width, int height)
{
    public string Name { get; init; } = "";

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Spares making smaller copies of it whenever it changes.</summary>
    public bool ShownAtOwnSize { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after changing pixels that may have been drawn already.</summary>
    public void MarkChanged() => Version++;
}
