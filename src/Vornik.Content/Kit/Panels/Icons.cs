/*
 * Composes each glyph from filled shapes: `+` joins, `-` cuts away and `Within` keeps the overlap,
 * applied from left to right, so a part added after a cut is not cut by it. Y grows downwards and
 * (12, 12) is the centre. The first read of a property passes its shape to `Draw`, and `field ??=`
 * keeps the texture, so later readers share one instance. Colour belongs on the image that shows
 * it, since altering the texture would alter it for every user.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>White glyphs to be tinted, drawn on a grid of 24 × 24 when first used.</summary>
public static class Icons
{
    /// <summary>
    /// Spread over 24 units, this gives about 5.3 pixels to a unit, so the usual pen of 2.4 is
    /// nearly 13 pixels wide.
    /// </summary>
    private const int Pixels = 128;
    private const float GridSize = 24;
    private const float Pen = 2.4f;

    public static Texture Pause => field ??= Draw(Box(5.5f, 4, 4.6f, 16, 1.3f) + Box(13.9f, 4, 4.6f, 16, 1.3f));

    public static Texture Play => field ??= Draw(Polygon(7.5f, 5, 19, 12, 7.5f, 19).Grown(1.3f));

    public static Texture Skip => field ??= Draw(
        Polygon(5.5f, 6, 14.5f, 12, 5.5f, 18).Grown(1.2f) + Line(19, 5.5f, 19, 18.5f));

    public static Texture Close => field ??= Draw(Saltire(6.5f, Pen));

    public static Texture Check => field ??= Draw(Stroke(3, 4.5f, 12.8f, 9.6f, 17.8f, 19.5f, 6.8f));

    public static Texture Cross => field ??= Draw(Disc - Saltire(3.6f, Pen));

    public static Texture Back => field ??= Draw(Chevron.Turned(180, 12, 12));

    public static Texture Next => field ??= Draw(Chevron);

    public static Texture Arrow => field ??= Draw(Line(4, 12, 19.5f, 12) + Line(13, 5.5f, 19.8f, 12, 13, 18.5f));

    /// <summary>An arrowhead that points up.</summary>
    public static Texture Pointer => field ??= Draw(Polygon(12, 3, 19, 18, 12, 14, 5, 18).Grown(1));

    public static Texture Menu => field ??= Draw(Each([6, 12, 18], y => Line(4, y, 20, y)));

    public static Texture List => field ??= Draw(
        Each([6, 12, 18], y => Circle(4.2f, y, 1.8f) + Line(9.5f, y, 20.5f, y)));

    /// <summary>
    /// Two circles of radius 11.6, centred 5.4 above and below the middle, overlap in a lens. The
    /// white is cut out before the pupil goes in, or the pupil would vanish with it.
    /// </summary>
    public static Texture Eye => field ??= Draw(
        Circle(12, 17.4f, 11.6f).Within(Circle(12, 6.6f, 11.6f)).Grown(1) - Circle(12, 12, 4.8f)
        + Circle(12, 12, 2.7f));

    public static Texture Alert => field ??= Draw(
        Polygon(12, 4, 21, 19.5f, 3, 19.5f).Grown(1.8f) - Line(12, 8.8f, 12, 13.4f) - Circle(12, 17.4f, 1.4f));

    public static Texture Exclamation => field ??= Draw(
        Polygon(11.2f, 4, 12.8f, 4, 12.1f, 13.5f, 11.9f, 13.5f).Grown(1.6f) + Circle(12, 19.6f, 2.1f));

    /// <summary>
    /// Angles run clockwise from the top, so the arc ends at 145° on (14.52, 11.8), just where the
    /// stem begins. Moving or resizing the arc means working out that point again.
    /// </summary>
    public static Texture Question => field ??= Draw(
        Arc(3, 12, 8.2f, 4.4f, -80, 145) + Stroke(3, 14.52f, 11.8f, 12.6f, 13.2f, 12, 14.8f) + Circle(12, 20, 1.9f));

    public static Texture Info => field ??= Draw(Disc - Line(12, 11.5f, 12, 17) - Circle(12, 7.3f, 1.5f));

    /// <summary>
    /// The polygon's upper corner at y = 8 stays below the notch where the circles meet, near 5.9,
    /// so the cleft remains.
    /// </summary>
    public static Texture Heart => field ??= Draw(
        Circle(7.6f, 9, 5.4f) + Circle(16.4f, 9, 5.4f)
        + Polygon(4.45f, 12.2f, 12, 8, 19.55f, 12.2f, 12, 20.2f).Grown(0.9f));

    public static Texture Mask => field ??= Draw(
        Box(1, 6.5f, 22, 11.5f, 5.2f) - Circle(12, 19.6f, 3.8f) - Circle(12, -5.5f, 13.4f)
        - Stroke(3.4f, 6.2f, 11.7f, 8.2f, 12.3f) - Stroke(3.4f, 17.8f, 11.7f, 15.8f, 12.3f));

    /// <summary>
    /// The wide box cuts the shackle's outline off below y = 11. The body, from y = 10, is added
    /// afterwards and covers the cut ends.
    /// </summary>
    public static Texture Lock => field ??= Draw(
        Box(8, 3.4f, 8, 14, 4).Outline(Pen) - Box(0, 11, 24, 13) + Box(4.5f, 10, 15, 11.5f, 2.4f)
        - Circle(12, 14.6f, 1.8f) - Stroke(1.6f, 12, 15, 12, 18));

    public static Texture Key => field ??= Draw(
        (Circle(5.5f, 12, 3.8f).Outline(2.6f) + Line(10, 12, 22, 12, 22, 16) + Line(17.8f, 12, 17.8f, 15))
        .Turned(-45, 12, 12));

    /// <summary>
    /// Each bar crosses the centre and makes two teeth, so four turns give eight.
    /// </summary>
    public static Texture Gear => field ??= Draw(
        Each([0, 45, 90, 135], turn => Box(9.8f, 1.6f, 4.4f, 20.8f, 1.2f).Turned(turn, 12, 12))
        + Circle(12, 12, 7.8f) - Circle(12, 12, 3.4f));

    /// <summary>The funds, and every reward that is paid into them; coins are what a stage hides.</summary>
    public static Texture Funds => Gear;

    public static Texture Coin => field ??= Draw(
        Disc - Circle(12, 12, 7.6f).Outline(1.1f) - Polygon(12, 7.8f, 15, 12, 12, 16.2f, 9, 12).Grown(0.4f));

    public static Texture Share => field ??= Draw(
        Stroke(2, 17.5f, 5.5f, 6, 12, 17.5f, 18.5f) + Each([5.5f, 18.5f], y => Circle(17.5f, y, 3.3f))
        + Circle(6, 12, 3.3f));

    public static Texture Restart => field ??= Draw(
        Arc(Pen, 12, 12.5f, 7.8f, -50, 255) + Polygon(3.6f, 4.4f, 9, 9.8f, 3.6f, 9.8f).Grown(0.7f));

    public static Texture Map => field ??= Draw(
        Polygon(3, 6.5f, 9, 4, 15, 6.5f, 21, 4, 21, 17.5f, 15, 20, 9, 17.5f, 3, 20).Outline(2)
        + Stroke(2, 9, 4, 9, 17.5f) + Stroke(2, 15, 6.5f, 15, 20));

    /// <summary>
    /// The door runs down to y = 24, past the walls, so it stays open at the bottom.
    /// </summary>
    public static Texture Home => field ??= Draw(
        Polygon(12, 3.6f, 21, 11.5f, 18.4f, 11.5f, 18.4f, 20, 5.6f, 20, 5.6f, 11.5f, 3, 11.5f).Grown(1)
        - Box(9.8f, 14, 4.4f, 10, 1));

    public static Texture Flag => field ??= Draw(
        Line(5.5f, 3.5f, 5.5f, 21) + Polygon(6, 4.5f, 19.5f, 4.5f, 16, 9, 19.5f, 13.5f, 6, 13.5f).Grown(0.8f));

    public static Texture Target => field ??= Draw(
        Circle(12, 12, 7.4f).Outline(2.1f) + Circle(12, 12, 2.4f)
        + Each([0, 90, 180, 270], turn => Stroke(2.1f, 12, 1.8f, 12, 6).Turned(turn, 12, 12)));

    /// <summary>
    /// The fingers end at y = 14 to 16, inside the palm that starts at 12.4, which leaves no gaps.
    /// </summary>
    public static Texture Hand => field ??= Draw(
        Stroke(3.2f, 9.6f, 3.2f, 9.6f, 15) + Stroke(2.7f, 13, 9.8f, 13, 14) + Stroke(2.7f, 16.1f, 10.6f, 16.1f, 14)
        + Stroke(2.7f, 19.15f, 12, 19.15f, 16) + Box(8, 12.4f, 12.5f, 10, 4.2f) + Stroke(3, 4.6f, 13.8f, 10, 20));

    /// <summary>
    /// The shoulders reach y = 27.5 and are clipped at 21 for a flat base.
    /// </summary>
    public static Texture Person => field ??= Draw(
        Circle(12, 7.5f, 4.4f) + Box(4, 13.5f, 16, 14, 6).Within(Box(4, 0, 16, 21, 1.5f)));

    public static Texture Spinner => field ??= Draw(Arc(Pen, 12, 12, 9.5f, 0, 270));

    private static Shape Disc => Circle(12, 12, 10.2f);

    private static Shape Chevron => Stroke(2.8f, 9.2f, 5, 16.2f, 12, 9.2f, 19);

    /// <summary>Makes a further glyph of the same family.</summary>
    public static Texture Draw(Shape shape) =>
        new Sketch(Pixels, Pixels, GridSize).Fill(shape, Color.White).ToTexture();

    private static Shape Line(params float[] points) => Stroke(Pen, points);

    /// <summary>
    /// `reach` is measured along each axis from the centre: 6.5 spans 5.5 to 18.5.
    /// </summary>
    private static Shape Saltire(float reach, float width) =>
        Each([0, 90], turn => Stroke(width, 12 - reach, 12 - reach, 12 + reach, 12 + reach).Turned(turn, 12, 12));

    /// <summary>
    /// Needs at least one value, as `Aggregate` throws on an empty sequence.
    /// </summary>
    private static Shape Each(float[] values, Func<float, Shape> make) =>
        values.Select(make).Aggregate((a, b) => a + b);
}
