/*
 * Drives small hand-made animator graphs frame by frame and checks which state plays, when exits
 * are announced and what the pose is. Most graphs share one half-second slide, which lasts 30
 * frames, so the frame counts in the tests sit just before or on its end. Exits are gathered in
 * one list per test, filled by the graph that the punching helper builds.
 */
namespace Vornik.Tests.Engine.Animation;

public sealed class AnimatorTests : WorldTest
{
    private static readonly Clip Slide = Clip.Empty.Position("", (0, Vector3.Zero), (0.5f, Vector3.UnitX));

    private readonly List<string> exits = [];

    /// <summary>
    /// With "walk pose" both Pose and Drag hold while Walk is barred by "!pose", so Drag wins as
    /// the later one. An unknown parameter leaves Idle playing and is recorded.
    /// </summary>
    [Theory]
    [InlineData("", "Base.Idle")]
    [InlineData("pose", "Base.Pose")]
    [InlineData("walk pose", "Base.Drag")]
    [InlineData("walk", "Base.Walk")]
    [InlineData("phaseI phaseII", "Base.phaseII")]
    [InlineData("unheard-of", "Base.Idle")]
    public void TheLastStateWhoseParametersHoldIsPlayed(string set, string expected)
    {
        var animator = Place(new Animator(AnimatorGraph.Empty
            .Loop("Idle", Slide).Loop("Pose", Slide, "pose").Loop("Drag", Slide, "pose", "walk")
            .Loop("Walk", Slide, "walk", "!pose").Phase("phaseI", Slide).Phase("phaseII", Slide)));

        animator.SetOnly(set.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        RunFrames();

        Assert.Equal(expected, animator.CurrentState.FullPath);
        Assert.Equal(Animator.Hash(expected), animator.CurrentState.FullPathHash);
        Assert.Equal(set == "unheard-of" ? [set] : [], animator.UnknownParameters);
    }

    [Fact]
    public void AOneShotExitsAtItsEndRepeatsWhileSetAndIsSilentWhenInterrupted()
    {
        var animator = Place(new Animator(Punching()));
        animator.SetBool("punch", true);

        // One frame short of the end nothing has been announced; setting the same parameter again
        // must not restart the punch, so the next frame ends it.
        RunFrames(29);
        Assert.Empty(exits);
        animator.SetOnly("punch");
        RunFrames();
        Assert.Equal(["Punch"], exits);

        // Thirty frames finish the second punch, and 29 more stop just short of the third's end,
        // so clearing the parameter interrupts it and no third exit comes.
        RunFrames(30 + 29);
        animator.SetOnly();
        RunSeconds(1);
        Assert.Equal(["Punch", "Punch"], exits);
    }

    [Fact]
    public void ASequelFollowsAndHoldsItsPoseWhileItsTimeRunsOn()
    {
        var animator = Place(new Animator(Punching().ThenHold("End", Slide)));
        animator.SetBool("punch", true);

        // The punch takes the first half second and the sequel the remaining one, twice its
        // length, hence a normalized time of 2 with the pose held at the slide's end.
        RunSeconds(1.5f);

        Assert.True(animator.CurrentState.IsName("Base.End"));
        Assert.Equal(2, animator.CurrentState.NormalizedTime, 0.01f);
        Assert.Equal(Vector3.UnitX, animator.Position);
        Assert.Single(exits);
    }

    [Fact]
    public void AToggleCountsAsOnUntilItHasGoneAndTurnsBackWithoutAJump()
    {
        // A clip with a single key holds one level, so any brightness in between comes from the
        // fade.
        static Clip Lit(float level) => Clip.Empty.Float<PointLight>("", (light, v) => light.Intensity = v, (0, level));
        var animator = Place(new Animator(AnimatorGraph.Toggle("show", Lit(0), Lit(1), 0.25f)));
        var lamp = animator.Owner.Add<PointLight>();

        animator.SetBool("show", true);
        // Three frames are 0.05 of the 0.25 seconds of the fade, so the lamp is caught partway.
        RunFrames(3);
        var reached = lamp.Intensity;
        animator.SetBool("show", false);
        RunFrames();

        Assert.InRange(reached, 0.1f, 0.9f);
        // Turning back starts from the brightness reached, falling at most 0.05 in a frame, and
        // the state is still called Show while it fades.
        Assert.InRange(lamp.Intensity, reached - 0.05f, reached);
        Assert.Equal("Show", animator.CurrentState.Name);
        // With the frame already run this makes 15, the full 0.25 seconds.
        RunFrames(14);
        Assert.Equal(("Hide", 0), (animator.CurrentState.Name, lamp.Intensity));
    }

    [Fact]
    public void AFrozenAnimatorTakesItsFirstPoseAndThenHoldsStill()
    {
        var graph = AnimatorGraph.Empty.Loop("Idle", Slide)
            .Loop("Armed", Clip.Empty.Position("", (0, Vector3.UnitY), (1, Vector3.Zero)), "armed").Fade(0.2f);
        var animator = Place(new Animator(graph) { Speed = 0 });

        animator.SetBool("armed", true);
        RunFrames();
        // With a speed of 0 the first state chosen stays, even when its parameter is cleared and a
        // whole second passes.
        animator.SetOnly();
        RunSeconds(1);

        Assert.Equal(("Armed", Vector3.UnitY), (animator.CurrentState.Name, animator.Position));
    }

    [Fact]
    public void ACloneMovesItsOwnChildrenAndDirectsItsOwnActor()
    {
        var film = Clip.Empty.Plays(0.25f, "actor", "punch").Active("lamp", (0, true), (0.25f, false))
            .Rotation("lamp", (0, Vector3.Zero), (2, new Vector3(0, 540, 0)));
        var template = new SceneObject("film").With(new Animator(AnimatorGraph.Empty.Hold("Film", film)));
        template.AddChild("actor").With(new Animator(Punching()));
        template.AddChild("lamp");

        var lamp = template.Clone().Child("lamp");
        // The lamp is switched off at 0.25 seconds, which is frame 15, so it is still on after 14.
        RunFrames(14);
        Assert.True(lamp.Active);
        RunFrames(46);

        // Both actors would write to the same list, so a single entry shows that only one of them
        // punched.
        Assert.Equal(["Punch"], exits);
        Assert.Equal((false, true), (lamp.Active, template.Child("lamp").Active));
        // After 60 frames the two-second turn is half done, at 270 of 540 degrees, even though the
        // lamp has been inactive for most of it.
        Assert.Equal(-1, lamp.Forward.X, 0.001f);
    }

    [Fact]
    public void APathThatLeadsNowhereIsReportedOnce()
    {
        Place(new Animator(AnimatorGraph.Empty.Loop("Idle", Slide.Scale("lid", (0, Vector3.One)))));
        // Several frames are run because the missing "lid" must give one error in all, not one a
        // frame.
        RunFrames(3);
        Assert.Contains("\"lid\"", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Each graph built here reports to this test's own list of exits, so tests that count exits
    /// must get their graph from it.
    /// </summary>
    private AnimatorGraph Punching() => AnimatorGraph.Empty
        .Loop("Idle", Slide).Once("Punch", Slide, "punch").Fade(0.1f).OnExit((_, state) => exits.Add(state.Name));
}
