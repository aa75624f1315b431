/*
 * Drives dialogues through the buttons a player would press, and checks what they leave behind:
 * the viewer, the stage's pause and the current camera. Two tests open a viewer from Dialogue.Of
 * on a stage that is already open. The third adds ShortFilm to a scene, plays or skips its two
 * messages, and reads the animator to learn which of them ran.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Stage;

public class DialogueTests : MissionTest
{
    [Fact]
    public void PagesTurnBothWaysAndTheClosingStepRunsOnce()
    {
        OpenStage();
        var dialogue = Dialogue.Of("hero", "{GENERAL.Continue}", "hint-move", "last");
        // Makes the middle page a picture, so that the pages run text, image, text and each turn
        // swaps one kind of element for the other.
        dialogue.instructions[1].instructionType.code = InstructionTypeCode.IMAGE;
        int closings = 0;
        var viewer = Dialogue.Open(dialogue, () => closings++);

        AwaitText("Continue");
        Assert.Null(Find.Named("BackButton"));
        Assert.NotNull(Find.Required("Profile").Require<Image>().Texture);
        Press("NextButton");
        Assert.NotNull(Find.Required("ImageInstruction").Require<Image>().Texture);
        Assert.Null(Find.Named("TextInstruction"));
        Press("BackButton");
        Assert.Null(Find.Named("ImageInstruction"));

        Assert.Equal(Icons.Next, Find.Required("NextButton").Child("Glyph").Require<Image>().Texture);
        Press("NextButton");
        Press("NextButton");
        // The mark is drawn as an icon, and its words are kept for the viewer alone.
        var next = Find.Required("NextButton");
        RunUntil(() => next.Child("Text").Require<Text>().Value == "<b>X</b>");
        RunFrames();
        Assert.Equal(Icons.Close, next.Child("Glyph").Require<Image>().Texture);
        Assert.False(Shows("<b>X</b>"));
        Press("NextButton");
        RunSeconds(1);
        // With a closing step given, the stage is still paused once the viewer has gone.
        Assert.Equal((1, false, true), (closings, viewer.Exists, Stage.IsPaused));
    }

    [Fact]
    public void ADialogueClosedBeforeItShowsStillEnds()
    {
        OpenStage();
        var viewer = Dialogue.Open(Dialogue.Of("nobody", "line"), closed: null);
        // No frame runs between opening and finishing, so the viewer ends before it has shown its
        // line.
        viewer.forceFinish();
        RunSeconds(0.5f);

        Assert.False(viewer.Exists || Stage.IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIntroSetsThePhasesOfTheStepsThatRanAndGivesTheViewBack(bool skips)
    {
        DefineStage(TwoPieces, "objectives", "0");
        World.OpenScene("0");
        var film = Films.Shell<ShortFilm>(AnimatorGraph.Empty.Hold("Start", Clip.Empty).Knowing("phaseI", "phaseII"));
        Scene.Add(film.Owner);

        AwaitText("first line");
        Assert.Same(film.movieCamera, Camera.Current);
        Press(skips ? "btn_skip" : "NextButton");
        RunUntil(() => Camera.Main is not null);

        var phases = film.Require<Animator>();
        // A skip during the first message leaves phaseII unset, as the second message never ran.
        Assert.Equal((true, !skips), (phases.GetBool("phaseI"), phases.GetBool("phaseII")));
        Assert.False(film.Owner.Child("Cast").Active);
        Assert.True(Stage.IsPaused);
        Press("CloseButton");
    }

    private sealed class ShortFilm : MiniMovie
    {
        public override IEnumerator<Wait> movieShots()
        {
            TakeOverView();
            yield return Wait.For(showMessage("hero", 0, "phaseI", 0, "first line"));
            // Without words this message needs no press: the test presses once and the film still
            // reaches RestoreView.
            yield return Wait.For(showMessage("enemy", 1, "phaseII", 0));
            RestoreView();
        }
    }
}
