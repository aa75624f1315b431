/*
 * Checks when routines resume and what ends them. A Probe placed in the world owns the routines
 * and notes its own steps in a shared journal, so the order of waits and component steps can be
 * compared. Time moves only when a test runs frames.
 */
using Vornik.Tests.Engine.Scenes;

namespace Vornik.Tests.Engine.Routines;

public sealed class RoutineTests : WorldTest
{
    private readonly List<string> journal = [];
    private readonly Probe owner;

    public RoutineTests() => owner = Place(new Probe { Journal = journal }, name: "a");

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(30f, 1800)]
    public void ATimedWaitTakesWholeFramesAndAtLeastOne(float seconds, int frames)
    {
        // The expected counts amount to 60 frames a second: 0.1 seconds is 6 frames, and 0.01 is
        // less than one but still takes one.
        long resumed = 0;
        owner.After(seconds, () => resumed = World.Frame);
        RunFrames(frames + 1);

        Assert.Equal(frames, resumed);
    }

    [Fact]
    public void EachWaitEndsAtItsOwnPlaceInTheFrame()
    {
        // Lets the probe get through its first frame, whose entries are then dropped.
        RunFrames();
        journal.Clear();
        // The waits start in another order than they should end, so the order of starting can't
        // produce the expected journal.
        foreach (var (wait, name) in new[] { (Wait.EndOfFrame, "end"), (Wait.NextFrame, "next"), (Wait.FixedStep, "physics") })
            owner.After(wait, () => journal.Add(name));
        RunFrames();

        Assert.Equal(["a.fixed", "physics", "a.step", "next", "a.late", "end"], journal);
    }

    [Theory]
    [InlineData("disabled", true)]
    [InlineData("stopped", false)]
    [InlineData("deactivated for a moment", false)]
    [InlineData("removed", false)]
    public void ARoutineAndTheOneItWaitsOnEndWithTheirOwner(string fate, bool goesOn)
    {
        List<string> steps = [];
        var routine = owner.Run(Outer());
        // Run goes on to the first wait at once, before a frame passes.
        Assert.Equal(["inner began"], steps);

        owner.Enabled = fate != "disabled";
        owner.Owner.Active = fate != "deactivated for a moment";
        // For every other fate the object is active already, so only the momentary deactivation
        // changes anything here.
        owner.Owner.Active = true;
        if (fate == "stopped")
            routine.Stop();
        if (fate == "removed")
            owner.Remove();
        RunSeconds(1);

        Assert.Equal(goesOn ? ["inner began", "inner ended", "outer ended"] : ["inner began"], steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            steps.Add("outer ended");
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add("inner began");
            yield return Wait.Seconds(0.5f);
            steps.Add("inner ended");
        }
    }

    [Fact]
    public void ARoutineStoppedFromInsideRunsOnToItsNextWait()
    {
        int reached = 0;
        Routine? routine = null;
        routine = owner.Run(Steps());
        RunFrames(5);

        Assert.Equal(1, reached);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            // The field is set by now, because Run returned at the first wait.
            routine!.Stop();
            reached = 1;
            yield return Wait.NextFrame;
            reached = 2;
        }
    }
}
