/*
 * Checks how raw mouse reports are steadied before they reach the host's input.
 */
namespace Vornik.Tests.Engine.Input;

public class SteadyMouseTests : WorldTest
{
    /// <summary>
    /// Pressed at 100, a move to 104 is held back and so is the one to 101. A move to 105 frees the
    /// pointer for the rest of the press, so 101 then counts although it is near again.
    /// </summary>
    [Theory]
    [InlineData(4, 100)]
    [InlineData(5, 101)]
    public void APressedPointerIsStillUntilItHasMovedFivePixels(float wobble, float endsAt)
    {
        var mouse = new SteadyMouse(Host.Input);
        mouse.MoveTo(new(100, 0));
        mouse.Report(MouseButton.Left, isDown: true, cameUp: false);
        mouse.MoveTo(new(100 + wobble, 0));
        mouse.MoveTo(new(101, 0));
        mouse.Report(MouseButton.Left, isDown: false, cameUp: true);

        RunUntil(() => World.Input.WasReleased(MouseButton.Left));

        Assert.Equal(endsAt, World.Input.Pointer.X);
    }

    [Fact]
    public void AClickBetweenTwoLooksStillArrives()
    {
        // Only the release is reported, so the press has to be supplied, a frame ahead of it.
        new SteadyMouse(Host.Input).Report(MouseButton.Right, isDown: false, cameUp: true);

        RunFrames();
        Assert.True(World.Input.WasPressed(MouseButton.Right));
        RunFrames();
        Assert.True(World.Input.WasReleased(MouseButton.Right));
    }
}
