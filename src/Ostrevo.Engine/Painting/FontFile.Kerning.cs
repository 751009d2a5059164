/*
 * Finds pair kerning in the font's GPOS table. PairTables walks the lookups lazily, Adjustment
 * asks one table about the pair, and the first answer that is not null wins, scaled by unit.
 * PlaceIn and ClassOf turn glyphs into positions and classes through Search. A font without the
 * table, or a pair without an entry, gets 0.
 */
namespace Ostrevo.Engine;

internal sealed partial class FontFile
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;

    // The value format of a pair that changes nothing but the first glyph's advance.
    private const int AdvanceOnly = 4;

    public float Kerning((int Left, int Right) pair) =>
        (PairTables().Select(table => Adjustment(table, pair.Left, pair.Right)).FirstOrDefault(x => x != null) ?? 0)
        * unit;

    private IEnumerable<int> PairTables()
    {
        if (!tables.TryGetValue("GPOS", out int positioning))
            yield break;
        int list = positioning + Word(positioning + 8);
        for (int i = 0; i < Word(list); i++)
        {
            int lookup = list + Word(list + 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++)
            {
                var (kind, table) = (Word(lookup), lookup + Word(lookup + 6 + 2 * j));
                // An extension only wraps another table: it holds the real kind and a 32-bit
                // offset counted from itself.
                if (kind == ExtensionLookup)
                    (kind, table) = (Word(table + 2), table + Long(table + 4));
                // Adjustment relies on this filter: each value is then one word, so a pair entry
                // takes 4 bytes and a class cell 2.
                if (kind == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
                    yield return table;
            }
        }
    }

    /// <summary>
    /// Null sends the search on to the next table. A class table that covers the left glyph answers
    /// even with 0, which ends the search.
    /// </summary>
    private int? Adjustment(int table, int left, int right)
    {
        if (PlaceIn(table + Word(table + 2), left) is not { } place)
            return null;
        if (Word(table) == 1)
        {
            int pairs = table + Word(table + 10 + 2 * place);
            return Search(pairs, right, stride: 4) is { } entry ? Signed(entry + 2) : null;
        }
        int row = ClassOf(table + Word(table + 8), left);
        return Signed(table + 16 + 2 * (row * Word(table + 14) + ClassOf(table + Word(table + 10), right)));
    }

    /// <summary>
    /// A range from 10 to 20 whose first place is 5 puts glyph 12 at 5 + 12 - 10 = 7.
    /// </summary>
    private int? PlaceIn(int coverage, int glyph) =>
        Word(coverage) == 1 ? (Search(coverage + 2, glyph, stride: 2) - coverage - 4) / 2
        : Search(coverage + 2, glyph, stride: 6, ranges: true) is { } range ? Word(range + 4) + glyph - Word(range)
        : null;

    /// <summary>
    /// A glyph that is not listed falls into class 0, which has a row and column of its own.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return Search(classes + 2, glyph, stride: 6, ranges: true) is { } range ? Word(range + 4) : 0;
        int place = glyph - Word(classes + 2);
        return place >= 0 && place < Word(classes + 4) ? Word(classes + 6 + 2 * place) : 0;
    }

    /// <summary>The entry of a counted list that starts with this glyph, or with a range that holds it.</summary>
    private int? Search(int list, int glyph, int stride, bool ranges = false)
    {
        for (int entry = list + 2; entry < list + 2 + stride * Word(list); entry += stride)
        {
            if (glyph >= Word(entry) && glyph <= Word(ranges ? entry + 2 : entry))
                return entry;
        }
        return null;
    }
}
