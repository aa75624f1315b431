/*
 * Draws the emblem from three shapes on a 24-unit grid. Glyph cuts the eye out of the shield, puts
 * the pupil back and keeps the texture after the first use. Portrait paints the same shapes in
 * coloured layers, later ones on top, and makes a new texture at each call.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>The agency's sign: a watching eye on a shield.</summary>
public static class AgencyEmblem
{
    private const float GridSize = 24;

    /// <summary>White, to be tinted like the other icons.</summary>
    public static Texture Glyph => field ??= Icons.Draw(Shield - Eye + Pupil);

    private static Shape Shield => Polygon(12, 2.2f, 20, 5, 19.4f, 14, 12, 21.8f, 4.6f, 14, 4, 5).Grown(1);

    /// <summary>
    /// The overlap of two circles makes the lens: it runs from y 7.8 to 13.8 before growing, so its
    /// middle is 10.8, where the pupil sits.
    /// </summary>
    private static Shape Eye => Circle(12, 15, 7.2f).Within(Circle(12, 6.6f, 7.2f)).Grown(0.3f);

    private static Shape Pupil => Circle(12, 10.8f, 2.1f);

    /// <summary>In colour, as the portrait of the agency's voice.</summary>
    public static Texture Portrait(int size)
    {
        const float scale = 0.68f;
        return new Sketch(size, size, GridSize)
            .Fill(Circle(12, 12, 10.4f).Outline(0.14f), Theme.Teal.WithAlpha(0.45f))
            .Fill(Arc(0.45f, 12, 12, 10.4f, 30, 100) + Arc(0.45f, 12, 12, 10.4f, 210, 280), Theme.Teal)
            .Fill(Shrunk(Shield.Grown(1)), Theme.Ink)
            .Fill(Shrunk(Shield), Theme.Teal)
            .Fill(Shrunk(Shield.Within(Box(12, 0, 12, 24))), Color.Lerp(Theme.Teal, Theme.Ink, 0.28f))
            .Fill(Shrunk(Eye), Theme.Ink)
            .Fill(Shrunk(Pupil), Theme.Text)
            .ToTexture();

        // Scales a shape about the grid's centre. The point is divided by the scale and the
        // distance multiplied by it, so distances stay true and edges keep their sharpness.
        static Shape Shrunk(Shape shape) => new(point =>
            shape.DistanceTo((point - new Vector2(GridSize / 2)) / scale + new Vector2(GridSize / 2)) * scale);
    }
}
