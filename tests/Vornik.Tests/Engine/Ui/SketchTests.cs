/*
 * Checks a sketch's coverage by adding up the alpha of its pixels and comparing the sum with the
 * area known from geometry.
 */
namespace Vornik.Tests.Engine.Ui;

public sealed class SketchTests
{
    /// <summary>
    /// The turned box has the small circle's centre on its edge, so half of 9π remains. The notch
    /// takes 100 from a square of 400. Strokes have round ends, which add π at width 2: the arc is
    /// 8π long, so 16π + π.
    /// </summary>
    public static TheoryData<Func<Shape>, float> Figures => new()
    {
        { () => Shape.Circle(12, 12, 10), MathF.PI * 100 },
        { () => Shape.Box(2, 2, 20, 10, 2).Turned(30, 12, 12).Within(Shape.Circle(12, 12, 3)), MathF.PI * 4.5f },
        { () => Shape.Polygon(2, 2, 22, 2, 22, 22, 12, 12, 2, 22), 300 },
        { () => Shape.Box(2, 2, 20, 20) - Shape.Stroke(2, 6, 12, 18, 12), 400 - 24 - MathF.PI },
        { () => Shape.Arc(2, 12, 12, 8, 0, 180), MathF.PI * 17 },
    };

    [Theory]
    [MemberData(nameof(Figures), DisableDiscoveryEnumeration = true)]
    public void TheInkAddsUpToTheFiguresArea(Func<Shape> figure, float area)
    {
        var pixels = new Sketch(48, 48, 24).Fill(figure(), Color.White).ToTexture().Pixels.Chunk(4).ToList();

        // 48 pixels for 24 units put four pixels on a square unit, hence the division by 4.
        Assert.Equal(area, pixels.Sum(pixel => pixel[3] / 255f) / 4, area * 0.02f);
        // Pixels on an edge stay full white and fade in alpha alone.
        Assert.All(pixels.Where(pixel => pixel[3] > 0), pixel => Assert.Equal(255, pixel[0]));
    }
}
