namespace Vornik.Tests.Game.Core;

public class TimedWarningTests : StageTest
{
    // Asked for every 3 s up to 18 s, but a toast queued less than 5 s before is held back.
    [Fact]
    public void AWarningIsAskedForEveryFewSecondsAndShownWhenNoRepeatHoldsItBack()
    {
        OpenStage("- { use: timed-warning, at: [20, 20] }");
        var toasts = FlashMessages.getInstance()!;
        List<(string Text, double Second)> shown = [];
        for (int frame = 1; frame <= 20 * Time.FramesPerSecond; frame++)
        {
            bool wasShown = toasts.animator.GetBool("show");
            RunFrames();
            if (!wasShown && toasts.animator.GetBool("show"))
                shown.Add((toasts.message.Value, Math.Round((double)frame / Time.FramesPerSecond, 1)));
        }

        Assert.Equal([("Message here", 3), ("Message here", 9), ("Message here", 15)], shown);
    }
}
