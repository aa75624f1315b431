namespace Vornik.Engine.Ui;

/// <summary>
/// One weight of the game's font. Its measures are read here, as fractions of the font size, so that text breaks
/// into the same lines with and without a window.
/// </summary>
public sealed class Typeface
{
    private const int SegmentMapping = 4;

    private readonly byte[] file;
    private readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    private readonly FontTable widths;
    private readonly Kerning kerning;
    private readonly int lastWidth;
    private readonly float unitsPerEm;

    private Typeface(string fileName)
    {
        file = FontPackage.Read(fileName);
        var header = FontTable.Find(file, "hhea");
        unitsPerEm = FontTable.Find(file, "head").UInt16(18);
        Extent = (header.Int16(4) - header.Int16(6)) / unitsPerEm;
        Ascent = header.Int16(4) / unitsPerEm;
        CapHeight = FontTable.Find(file, "OS/2").Int16(88) / unitsPerEm;
        lastWidth = header.UInt16(34) - 1;
        widths = FontTable.Find(file, "hmtx");
        kerning = new Kerning(FontTable.Find(file, "GPOS"));
        ReadCharacterMap(FontTable.Find(file, "cmap"));
    }

    public static Typeface Regular { get; } = new("Inter-Regular.ttf");

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public ReadOnlySpan<byte> File => file;

    public float Ascent { get; }

    /// <summary>From the top of the ascent to the bottom of the descent.</summary>
    public float Extent { get; }

    public float CapHeight { get; }

    public bool Has(char character) => glyphs[character] != 0;

    public float Advance(char character) => widths.UInt16(4 * Math.Min(glyphs[character], lastWidth)) / unitsPerEm;

    public float Kern(char left, char right) => kerning.Between(glyphs[left], glyphs[right]) / unitsPerEm;

    private void ReadCharacterMap(FontTable maps)
    {
        var map = Enumerable.Range(0, maps.UInt16(2))
            .Select(i => maps.At(maps.Int32(8 + 8 * i)))
            .First(candidate => candidate.UInt16(0) == SegmentMapping);

        // Four parallel arrays: each segment's last character, first character, glyph delta and glyph list offset.
        int arraySize = map.UInt16(6);
        for (int segment = 0; segment < arraySize; segment += 2)
        {
            var (first, last) = (map.UInt16(16 + arraySize + segment), map.UInt16(14 + segment));
            int delta = map.UInt16(16 + 2 * arraySize + segment);
            var list = map.At(16 + 3 * arraySize + segment);
            for (int code = first; code <= last; code++)
            {
                int glyph = list.UInt16(0) == 0 ? code : list.Follow(0).UInt16(2 * (code - first));
                glyphs[code] = (ushort)(glyph == 0 ? 0 : glyph + delta);
            }
        }
    }
}
