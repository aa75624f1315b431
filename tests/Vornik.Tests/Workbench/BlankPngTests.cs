/*
 * Decodes what BlankPng makes and checks that the size comes back and that the pixels hold nothing
 * but zeros.
 */
using Vornik.Workbench;

namespace Vornik.Tests.Workbench;

public sealed class BlankPngTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(300, 2)]
    public void ItDecodesToClearPixelsOfItsSize(int width, int height)
    {
        var picture = Pictures.Decode(BlankPng.Of(width, height));

        Assert.NotNull(picture);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.All(picture.Pixels, part => Assert.Equal(0, part));
    }

    /// <summary>
    /// With both sides at the longest allowed, the file may take at most 262,144 bytes.
    /// </summary>
    [Fact]
    public void TheLargestPictureTakesFewBytes() =>
        Assert.InRange(BlankPng.Of(Pictures.LongestSide, Pictures.LongestSide).Length, 1, 256 * 1024);
}
