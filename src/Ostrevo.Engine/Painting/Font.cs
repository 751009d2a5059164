using System.Collections.Concurrent;

namespace Ostrevo.Engine;

/// <summary>A typeface, read from the bytes of a TrueType file. Its measures are fractions of the font size.</summary>
public sealed class Font(byte[] data)
{
    private readonly FontFile file = new(data);
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly ConcurrentDictionary<(int, int), float> kerning = [];

    /// <summary>What rich text uses between its bold tags.</summary>
    public Font? Bold { get; init; }

    /// <summary>Supplies the characters of the private use area.</summary>
    public Font? Icons { get; init; }

    public float CapHeight => file.CapHeight;

    public static bool IsIcon(char character) => character is >= '\uE000' and <= '\uF8FF';

    internal Glyph GlyphOf(char character) =>
        Icons is not null && IsIcon(character)
            ? Icons.GlyphOf(character)
            : glyphs.GetOrAdd(character, static (character, font) => font.Read(character), this);

    /// <summary>What to add to the advance between two neighbours.</summary>
    internal float Kerning(Glyph left, Glyph right) =>
        left.Font != this || right.Font != this
            ? 0f
            : kerning.GetOrAdd((left.Index, right.Index), static (pair, file) => file.Kerning(pair), file);

    /// <summary>Whether it can show a character.</summary>
    public bool Has(char character) => GlyphOf(character).Index != 0;

    private Glyph Read(char character)
    {
        int index = file.IndexOf(character);
        return new Glyph(this, index, file.Advance(index), file.Outline(index));
    }
}

/// <summary>One character's shape at size 1, with its origin on the baseline.</summary>
internal sealed record Glyph(Font Font, int Index, float Advance, Figure Figure);
