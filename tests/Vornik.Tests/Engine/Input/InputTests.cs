/*
 * Queues mouse events faster than frames run and checks how they are dealt out.
 */
namespace Vornik.Tests.Engine.Input;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void HoweverFastAClickCameItsMovePressAndReleaseHaveAFrameEach()
    {
        Host.Input.MoveTo(new Vector2(1, 1));
        Host.Input.MoveTo(new Vector2(5, 6));
        Host.Input.Press();
        Host.Input.Release();
        Host.Input.MoveTo(new Vector2(9, 9));

        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            RunFrames();
            return (World.Input.Pointer.X, World.Input.WasPressed(MouseButton.Left), World.Input.WasReleased(MouseButton.Left));
        });

        // The first two moves share a frame and only the later, 5, is seen; the move to 9 waits
        // until the release has had its frame.
        Assert.Equal([(5, false, false), (5, true, false), (5, false, true), (9, false, false)], frames.ToList());
    }
}
