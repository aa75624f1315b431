/*
 * Feeds the pacer made-up screen intervals and counts the game frames that it says are due.
 */
using Vornik.Desktop.Window;

namespace Vornik.Tests.Desktop.Window;

public class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void TheGameRunsAtItsOwnRateOnAnyScreen(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds must give 600 frames: at 24 hertz that averages 2.5 a refresh, at 144 fewer
        // than one.
        Assert.Equal(600, Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDueAfter(1.0 / hertz)));
    }

    [Fact]
    public void AHitchIsNotMadeUpForAndJitterDropsNoFrame()
    {
        var pacer = new FramePacer();

        // Two seconds would be 120 frames at that rate, but only 6 are run.
        Assert.Equal(6, pacer.FramesDueAfter(2));
        Assert.Equal([1, 1, 1, 1], new[] { 0.0160, 0.0173, 0.0158, 0.0175 }.Select(pacer.FramesDueAfter));
    }
}
