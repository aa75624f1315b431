/*
 * Pins down when a component's steps run within a frame, and when destruction and scene changes
 * take effect. Probes write "name.step" into the shared journal before they call the test's own
 * action, so a step shows there even if that action throws. Tests open objects, advance the
 * frames, and compare the journal or what still exists.
 */
namespace Vornik.Tests.Engine.Scenes;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void TheFirstFrameRunsEveryStepInHierarchyOrderAndDrainsTheStarts()
    {
        var a = Probe.Named("a", journal, step =>
        {
            if (step == "create")
                Assert.NotNull(Find.Named("b"));
            // Added in the middle of the starts, the new object is created at once but started
            // after those already waiting, still ahead of the first fixed step.
            if (step == "start")
                Scene.Add(Probe.Named("spawned", journal));
        });
        a.AddChild(Probe.Named("child", journal));
        Open(a, Probe.Named("b", journal));
        RunFrames();

        string[] order = ["a", "child", "b", "spawned"];
        Assert.Equal(
            [
                "a.create", "child.create", "b.create", "a.start", "spawned.create", "child.start", "b.start",
                "spawned.start", .. Each("fixed"), .. Each("step"), .. Each("late"),
            ],
            journal);

        IEnumerable<string> Each(string step) => order.Select(name => $"{name}.{step}");
    }

    [Fact]
    public void ASecondHasSixtyFramesAndFiftyPhysicsSteps()
    {
        Open(Probe.Named("a", journal));
        RunSeconds(1);

        Assert.Equal((60, 50), (journal.Count(line => line == "a.step"), journal.Count(line => line == "a.fixed")));
    }

    [Fact]
    public void CreationWaitsForActivationAndTheStartForEnabling()
    {
        var sleeper = Probe.Named("a", journal);
        var probe = sleeper.Require<Probe>();
        (sleeper.Active, probe.Enabled) = (false, false);
        Open(sleeper);
        RunFrames();
        Assert.Empty(journal);

        sleeper.Active = true;
        RunFrames();
        Assert.Equal(["a.create"], journal);
        // A disabled component is found all the same, as long as its object is active.
        Assert.Same(probe, Find.One<Probe>());

        // Switching on and off before a frame runs must not queue a second start.
        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        RunFrames(2);
        Assert.Single(journal, "a.start");
    }

    [Fact]
    public void AnErrorEndsOneStepAndTheGameGoesOn()
    {
        Open(Probe.Named("a", journal, step => _ = step == "step" ? throw new IOException() : 0), Probe.Named("b", journal));
        RunFrames();

        Assert.Contains("Probe of \"a\"", Assert.Single(TakeErrors()));
        // "a.step" was written before the throw and comes just ahead of these three: the error
        // cost neither b its step nor a its late step.
        Assert.Equal(["b.step", "a.late", "b.late"], journal[^3..]);
    }

    [Fact]
    public void DestructionAndASceneChangeWaitForTheEndOfTheirFrame()
    {
        var (soon, later, last) = (Probe.Named("soon", journal), new SceneObject("later"), new SceneObject("last"));
        var child = later.AddChild("child");
        World.Scenes["next"] = _ => [];
        Open(soon, later, last);
        soon.Destroy();
        later.Destroy(0.5f);
        // Destroy only marks the object; it goes when the frame ends.
        Assert.True(soon.Exists);

        RunFrames();
        Assert.Null(soon.Require<Probe>().IfExists());
        Assert.Null(Find.One<Probe>());
        // One frame of the half second has passed already, so at 60 frames a second about 0.483
        // seconds remain. The child goes with its parent.
        Assert.Equal(0.5f - Time.Delta, RunUntil(() => !child.Exists), 0.001f);

        // Told once before the new scene is built, while the old one is whole, and once when the old scene's things
        // have gone and before the new scene takes its place.
        var (old, told) = (Scene, new List<string>());
        World.Scenes["next"] = _ =>
        {
            told.Add("built");
            return [];
        };
        World.SceneComing += () => told.Add($"coming {World.Scene == old} {last.Exists}");
        World.SceneGone += () => told.Add($"gone {World.Scene == old} {last.Exists}");
        World.LoadScene("next");
        Assert.True(last.Exists);
        RunFrames();
        Assert.Equal(("next", false, "last"), (Scene.Name, last.Exists, last.Name));
        Assert.Equal(["coming True True", "built", "gone True False"], told);
        // An unknown name fails at the call itself, not at the end of the frame.
        Assert.Throws<KeyNotFoundException>(() => World.LoadScene("nowhere"));
    }
}
