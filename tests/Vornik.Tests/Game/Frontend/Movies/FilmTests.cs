/*
 * Plays films on small stages and checks what a skip ends, which camera is current meanwhile, and
 * what a win leaves on screen. Tests define a stage from text, open it and wait with RunUntil,
 * whose returned seconds also serve to check how long a sequence lasts.
 */
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Movies;

public class FilmTests : MissionTest
{
    [Fact]
    public void ASkippedIntroStillKeepsItsViewForItsClosingWait()
    {
        DefineStage("- { use: cell-block-film }");
        World.OpenScene("12");
        var film = Find.Required<MovieL3>().movieCamera;
        RunUntil(() => Find.One<InstructiveViewer>() is not null);
        Assert.Same(film, Camera.Current);

        Press("btn_skip");
        // The skip ends the dialogue but not the wait: the film's camera must stay current for 9.3
        // s, give or take 0.2. The limit of 12 leaves room to measure a wait that is too long.
        Assert.Equal(9.3f, RunUntil(() => Camera.Current != film, limit: 12), 0.2f);
        Assert.Same(Camera.Main, Camera.Current);
    }

    // The film's Skip skips the film alone: the fly-over that follows is cut short only by its own.
    [Fact]
    public void TheFilmsSkipLeavesTheFlyOverToItsOwn()
    {
        DefineStage("- { use: cell-block-film }\n" + TwoPieces, "objectives", "0");
        World.OpenScene("0");
        RunUntil(() => Find.One<InstructiveViewer>() is not null);
        Press(SkipOf<SkipMoviePresentator>);

        RunUntil(() => Camera.Current == Objective("first").cameraObjetive, limit: 20);
        Assert.DoesNotContain(Find.All<Button>(), button => SkipOf<SkipMoviePresentator>(button) && button.IsPressable);
        Press(SkipOf<SkipLevelPresentator>);
        RunUntil(() =>
        {
            // Checked at each poll, so even a brief cut to the second objective's camera fails
            // before the panel is offered.
            Assert.NotSame(Objective("second").cameraObjetive, Camera.Current);
            return Offered("CloseButton") is not null;
        });
    }

    /// <summary>
    /// Both skip buttons are named btn_skip, so the option type among the ancestors tells them
    /// apart.
    /// </summary>
    private static bool SkipOf<T>(Button button) where T : SkipOption =>
        button.Name == "btn_skip" && button.Owner.GetInAncestors<T>() is not null;

    [Fact]
    public void TheWinSequenceCarriesTheCameraAndOpensThePanelWhenItEnds()
    {
        OpenStage();
        var sequence = new SceneObject("win-sequence").With(new TainWinMovie());
        var seat = sequence.AddChild("baseCamera", new Vector3(3, 4, 5));
        Scene.Add(sequence);
        RunFrames();

        Stage.onWin();
        Assert.True(Stage.IsPaused);
        Assert.Equal(8.5f, RunUntil(() => Offered("btn_continue") is not null, limit: 10), 0.3f);
        // The camera hangs under the sequence's seat with no offset, so it goes wherever the seat
        // is moved.
        Assert.Same(seat, Find.Required("Camera").Parent);
        Assert.Equal(seat.Position, Find.Required("Camera").Position);
        Assert.Null(Find.One<PlayerController>());
    }

    // The close-ups of the machine's fall are no part of play, and show no sight cone at anyone's feet.
    [Fact]
    public void TheMachinesFallShowsNoSightCone()
    {
        OpenStage("- { use: core-win-film }\n- { use: guard, name: sentry, at: [20, 20] }");
        var fans = Find.All<FieldOfView>().Select(cone => cone.Require<MeshRenderer>()).ToList();
        Assert.NotEmpty(fans);
        RunFrames();
        // The cones must be seen on first, or finding them off later would prove nothing.
        Assert.All(fans, fan => Assert.True(fan.Enabled));

        // As the stage's decision does: it marks the stage decided, and then opens the win.
        Stage.lastEvenWasEmmited = true;
        Stage.onWin();
        RunUntil(() => fans.TrueForAll(fan => !fan.Enabled), limit: 2);
    }
}
