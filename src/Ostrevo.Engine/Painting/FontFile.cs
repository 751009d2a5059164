/*
 * Reads a font's table directory and answers lookups from the bytes in place. The constructor maps
 * table names to positions and takes unit from head, which turns font units into fractions of the
 * size. Other members seek from those positions through Word, Signed and Long, all big-endian.
 * Indexing a table that the font lacks throws.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ostrevo.Engine;

/// <summary>The tables of a TrueType file. All lengths come out as fractions of the font size, with y down.</summary>
internal sealed partial class FontFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unit;

    public FontFile(byte[] data)
    {
        this.data = data;
        for (int i = 0; i < Word(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Long(20 + 16 * i);
        unit = 1f / Word(tables["head"] + 18);
    }

    public float CapHeight => Signed(tables["OS/2"] + 88) * unit;

    /// <summary>0 for a character that the font lacks.</summary>
    public int IndexOf(char character)
    {
        int map = SegmentMap();
        int length = Word(map + 6);
        // Segments are sorted by their last character, so the first that ends at or after this one
        // is the only candidate. Its start, delta and range lie in parallel arrays of the same
        // length.
        for (int end = map + 14; end < map + 14 + length; end += 2)
        {
            if (Word(end) < character)
                continue;
            int start = Word(end + 2 + length);
            if (start > character)
                break;
            int range = end + 2 + 3 * length;
            int index = Word(range) == 0 ? character : Word(range + Word(range) + 2 * (character - start));
            // The sum wraps at 16 bits: character 65 with a delta of 65507 gives 65572, which
            // becomes glyph 36.
            return index == 0 ? 0 : (index + Word(end + 2 + 2 * length)) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last stored advance share it.
    /// </summary>
    public float Advance(int glyph) => Word(tables["hmtx"] + 4 * Math.Min(glyph, Word(tables["hhea"] + 34) - 1)) * unit;

    private int SegmentMap()
    {
        const int SegmentFormat = 4;
        int table = tables["cmap"];
        return Enumerable
            .Range(0, Word(table + 2))
            .Select(i => table + Long(table + 8 + 8 * i))
            .First(map => Word(map) == SegmentFormat);
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Signed(int at) => (short)Word(at);

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
