namespace Vornik.Desktop.Ui;

/// <summary>Draws the texts of the interface, from glyphs rendered for the size they have on this screen.</summary>
internal sealed class TextPainter : IDisposable
{
    // Smaller glyphs are rendered twice as fine as the screen, so that they stay sharp between two pixels. Larger
    // ones would crowd the atlas, and can stand on whole pixels without looking unevenly spaced.
    private const float LargeGlyph = 36;
    private const int TallestGlyph = 400;
    private const float OutlineWidth = 0.07f;
    private const float OutlineOpacity = 0.6f;
    private const int OutlineCopies = 8;

    private readonly GlyphAtlas atlas = new();

    public void Draw(Text text, Projection projection, float screenHeight)
    {
        var area = projection.ToScreen(text.Rect.Area);
        float outline = text.FittedSize * projection.Scale * OutlineWidth;
        var topLeft = new Vector2(area.Min.X, screenHeight - area.Max.Y);
        for (int i = 0; text.Outlined && i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            DrawGlyphs(text, projection, topLeft, new Vector2(cos, sin) * outline);
        }

        DrawGlyphs(text, projection, topLeft, outlineShift: null);
    }

    public void Dispose() => atlas.Dispose();

    private void DrawGlyphs(Text text, Projection projection, Vector2 topLeft, Vector2? outlineShift)
    {
        float size = text.FittedSize, opacity = projection.Opacity * text.Color.A;
        bool isLarge = size * projection.RestingScale >= LargeGlyph;
        float texelsPerUnit = projection.RestingScale * (isLarge ? 1 : 2);
        foreach (ref readonly var glyph in text.Glyphs)
        {
            float extent = size * glyph.Face.Extent;
            int height = Math.Clamp((int)MathF.Round(extent * texelsPerUnit), 1, TallestGlyph);
            var (corners, uv) = atlas.Get(glyph.Face, height, glyph.Character);

            var pen = topLeft + glyph.Pen * projection.Scale;
            if (projection.Scale == projection.RestingScale)
                pen = new Vector2(isLarge ? MathF.Round(pen.X) : pen.X, MathF.Round(pen.Y));
            var placement = Matrix3x2.CreateScale(extent * projection.Scale / height);
            placement.Translation = pen + (outlineShift ?? Vector2.Zero);
            var color = outlineShift is null
                ? BoxShader.Premultiplied(projection.Shown(glyph.Color ?? text.Color.WithAlpha(1))) * opacity
                : Vector4.UnitW * OutlineOpacity * opacity * opacity;
            Quad.Draw(atlas.Id, corners, uv, color, placement);
        }
    }
}
