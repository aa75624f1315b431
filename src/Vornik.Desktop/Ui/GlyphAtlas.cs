using Raylib_cs;

namespace Vornik.Desktop.Ui;

/// <summary>
/// Renders glyphs at the sizes asked for and keeps them on shelves in one texture, which starts over when full.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Padding = 2;
    private const uint EveryChannel = 0x01010101;

    private readonly Dictionary<(Typeface, int, char), (Area Corners, Area Uv)> glyphs = [];
    private readonly Texture2D texture;
    private int shelfLeft;
    private int shelfTop;
    private int shelfBottom;

    public GlyphAtlas()
    {
        var blank = Raylib.GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public uint Id => texture.Id;

    /// <summary>
    /// A glyph's corners in texels from its pen, y downwards, and its place in the texture. The height is that of the
    /// typeface's whole extent.
    /// </summary>
    public (Area Corners, Area Uv) Get(Typeface face, int height, char character)
    {
        if (!glyphs.TryGetValue((face, height, character), out var glyph))
            glyphs[(face, height, character)] = glyph = Render(face, height, character);
        return glyph;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private (Area, Area) Render(Typeface face, int height, int codePoint)
    {
        GlyphInfo* glyph;
        fixed (byte* file = face.File)
            glyph = Raylib.LoadFontData(file, face.File.Length, height, &codePoint, 1, FontType.Default);

        var coverage = glyph->Image;
        var (width, rows) = (coverage.Width + 2 * Padding, coverage.Height + 2 * Padding);
        var texels = new uint[width * rows];
        for (int y = 0; y < coverage.Height; y++)
        {
            byte* row = (byte*)coverage.Data + y * coverage.Width;
            for (int x = 0; x < coverage.Width; x++)
                texels[(y + Padding) * width + x + Padding] = row[x] * EveryChannel;
        }

        int baseline = (int)(face.Ascent / face.Extent * height);
        var corner = new Vector2(glyph->OffsetX - Padding, glyph->OffsetY - baseline - Padding);
        Raylib.UnloadFontData(glyph, 1);

        var (place, size) = (Reserve(width, rows), new Vector2(width, rows));
        Raylib.UpdateTextureRec(texture, new Rectangle(place, size), texels);

        // The outer texel is left out, so that filtering never reaches a neighbour.
        return (new Area(corner, corner + size).Inset(Vector2.One),
            new Area(place / Side, (place + size) / Side).Inset(Vector2.One / Side));
    }

    private Vector2 Reserve(int width, int height)
    {
        if (shelfLeft + width > Side)
            (shelfLeft, shelfTop) = (0, shelfBottom);
        if (shelfTop + height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            (shelfLeft, shelfTop, shelfBottom) = (0, 0, 0);
        }

        shelfLeft += width;
        shelfBottom = Math.Max(shelfBottom, shelfTop + height);
        return new Vector2(shelfLeft - width, shelfTop);
    }
}
