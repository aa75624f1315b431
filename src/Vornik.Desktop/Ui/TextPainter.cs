namespace Vornik.Desktop.Ui;

/// <summary>Draws the texts of the interface, from glyphs rendered for the size they have on this screen.</summary>
internal sealed class TextPainter : IDisposable
{
    // Twice as fine as the screen, so that a glyph may stand between two pixels and stay sharp.
    private const float Oversampling = 2;
    private const int TallestGlyph = 400;
    private const float OutlineWidth = 0.07f;
    private const float OutlineOpacity = 0.6f;
    private const int OutlineCopies = 8;

    private readonly GlyphAtlas atlas = new();

    public void Draw(Text text, float screenHeight)
    {
        var projection = text.Rect.Projection;
        var topLeft = new Vector2(text.Rect.ScreenArea.Min.X, screenHeight - text.Rect.ScreenArea.Max.Y);
        for (int i = 0; text.Outlined && i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            DrawGlyphs(text, topLeft, new Vector2(cos, sin) * text.FittedSize * projection.Scale * OutlineWidth);
        }

        DrawGlyphs(text, topLeft, outlineShift: null);
    }

    public void Dispose() => atlas.Dispose();

    private void DrawGlyphs(Text text, Vector2 topLeft, Vector2? outlineShift)
    {
        var projection = text.Rect.Projection;
        float size = text.FittedSize, opacity = projection.Opacity * text.Color.A;
        foreach (ref readonly var glyph in text.Glyphs)
        {
            float extent = size * glyph.Face.Extent;
            int height = Math.Clamp((int)MathF.Round(extent * projection.RestingScale * Oversampling), 1, TallestGlyph);
            var (corners, uv) = atlas.Get(glyph.Face, height, glyph.Character);

            var pen = topLeft + glyph.Pen * projection.Scale;
            if (projection.Scale == projection.RestingScale)
                pen.Y = MathF.Round(pen.Y);
            var placement = Matrix3x2.CreateScale(extent * projection.Scale / height);
            placement.Translation = pen + (outlineShift ?? Vector2.Zero);
            var color = outlineShift is null
                ? BoxShader.Premultiplied(glyph.Color ?? text.Color.WithAlpha(1)) * opacity
                : Vector4.UnitW * OutlineOpacity * opacity * opacity;
            Quad.Draw(atlas.Id, corners, uv, color, placement);
        }
    }
}
