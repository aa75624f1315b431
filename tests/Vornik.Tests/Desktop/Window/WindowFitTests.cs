using Vornik.Desktop.Window;

namespace Vornik.Tests.Desktop.Window;

public class WindowFitTests
{
    private static readonly Vector2 FirstSize = new(1280, 720);

    [Theory]
    [InlineData(1920, 1080, 1, 1.2f)] // a plain full-HD screen: four fifths of it
    [InlineData(2560, 1440, 1, 1.6f)]
    [InlineData(3840, 2160, 2, 2.4f)] // dense and large: the share of the screen wins over the density
    [InlineData(2560, 1600, 2, 1.8f)] // dense and small: the density, held to nine tenths of the screen
    [InlineData(1366, 768, 1, 1)] // a small screen: the window keeps its size
    [InlineData(1280, 720, 1.5f, 1)]
    public void TheWindowOpensAtASizeThatSuitsTheScreen(float width, float height, float density, float expected)
    {
        float scale = WindowFit.Scale(new Vector2(width, height), FirstSize, density);
        Assert.Equal(expected, scale, 3);
        var opened = FirstSize * scale;
        Assert.True(scale == 1 || (opened.X <= width * 0.9f + 0.5f && opened.Y <= height * 0.9f + 0.5f));
    }
}
