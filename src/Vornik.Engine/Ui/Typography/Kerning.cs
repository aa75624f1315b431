/*
 * Picks the usable pair tables out of the font's positioning table once, then looks each pair up
 * in the raw bytes. Between finds the left glyph through CoverageIndex, then reads either a matrix
 * of glyph classes or a sorted list of right glyphs. These searches all end in LastAtOrBelow,
 * which relies on the font's records being sorted by glyph.
 */
namespace Vornik.Engine.Ui;

/// <summary>How much closer two glyphs stand than their widths say, from the font's pair adjustments.</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontTable> pairTables = [];

    public Kerning(FontTable positioning)
    {
        var lookups = positioning.Follow(8);
        for (int i = 0; i < lookups.UInt16(0); i++)
        {
            var lookup = lookups.Follow(2 + 2 * i);
            for (int j = 0; j < lookup.UInt16(4); j++)
            {
                var (type, table) = (lookup.UInt16(0), lookup.Follow(6 + 2 * j));
                // An extension only wraps a table that lies further off; its real type and 32-bit
                // offset replace the wrapper's.
                if (type == ExtensionLookup)
                    (type, table) = (table.UInt16(2), table.At(table.Int32(4)));
                // With only the left glyph's advance stored, a value takes two bytes, which the
                // fixed strides in Between depend on.
                if (type == PairLookup && table.UInt16(4) == AdvanceOnly && table.UInt16(6) == 0)
                    pairTables.Add(table);
            }
        }
    }

    /// <summary>The adjustment in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in pairTables)
        {
            int covered = CoverageIndex(table.Follow(2), left);
            if (covered < 0)
                continue;
            if (table.UInt16(0) == 2)
            {
                // Left class 2, right class 3 and 10 right classes give cell 23, at offset 62.
                // Even a zero ends the search here, whereas an unlisted pair below moves on to the
                // next table.
                int cell = ClassOf(table.Follow(8), left) * table.UInt16(14) + ClassOf(table.Follow(10), right);
                return table.Int16(16 + 2 * cell);
            }

            var pairs = table.Follow(10 + 2 * covered);
            int pair = LastAtOrBelow(pairs, 4, right);
            if (pair > 0 && pairs.UInt16(pair) == right)
                return pairs.Int16(pair + 2);
        }

        return 0;
    }

    private static int CoverageIndex(FontTable coverage, int glyph)
    {
        var list = coverage.At(2);
        if (coverage.UInt16(0) == 2)
            return RangeOf(list, glyph) is > 0 and var range ? list.UInt16(range + 4) + glyph - list.UInt16(range) : -1;
        // Offsets count from the list's length field, so offset 2 is index 0 and offset 6 is index
        // 2.
        int found = LastAtOrBelow(list, 2, glyph);
        return found > 0 && list.UInt16(found) == glyph ? found / 2 - 1 : -1;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.UInt16(0) == 2)
            return RangeOf(classes.At(2), glyph) is > 0 and var range ? classes.UInt16(2 + range + 4) : 0;
        int index = glyph - classes.UInt16(2);
        return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + 2 * index) : 0;
    }

    /// <summary>
    /// The last range starting at or below the glyph may end before it, so its end is checked too.
    /// </summary>
    private static int RangeOf(FontTable ranges, int glyph) =>
        LastAtOrBelow(ranges, 6, glyph) is > 0 and var range && glyph <= ranges.UInt16(range + 2) ? range : 0;

    /// <summary>Bisects a counted list of records sorted by glyph; gives a record's offset, or 0 for none.</summary>
    private static int LastAtOrBelow(FontTable list, int recordSize, int glyph)
    {
        // Records before low are at or below the glyph, those from high on are above it. Seeking
        // 10 in 5, 9, 12 ends with low at 2, the record of 9.
        var (low, high) = (0, list.UInt16(0));
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = list.UInt16(2 + middle * recordSize) <= glyph ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? 0 : 2 + (low - 1) * recordSize;
    }
}
