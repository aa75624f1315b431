/*
 * Checks what the stage asks of the player in the middle of play: events with dialogues and button
 * pointers, popups that pause it, and guided clicks that hold other input back. Event tests use
 * OpenWithEvent, which adds an unfired event, lets the caller describe it and returns once the
 * chain has fired it. The guided clicks are placed in the stage's own text and are followed
 * through their completed flag and pointerCloned. Many checks read Stage.IsPaused, because a popup
 * that goes without releasing the pause would leave the stage stuck.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Stage;

public class EventTests : MechanicsTest
{
    private const string Tutorial = """
        - { use: event-chain, with: { kind: generic } }
        - { use: take-point, at: [5, 5], with: { order: 0 } }
        """;

    [Fact]
    public void AnEventShowsItsDialogueThenPointsAtEachButtonAndThenMovesTheChainOn()
    {
        // Steps are parted by a bar, so this text asks for button a and then button b.
        OpenWithEvent(Tutorial, opening =>
            (opening.instructive, opening.uiSelectButton) = (Dialogue.Of("hero", "{GENERAL.Continue}"), "a>a|b>b"));
        var row = Panels.Canvas("buttons", PanelLayer.Controls);
        row.IconButton("a", Icons.Eye).At(Anchor.Center, -100);
        row.IconButton("b", Icons.Eye).At(Anchor.Center, 100);
        Scene.Add(row.Owner);

        ReadDialogue();
        Assert.False(Stage.IsPaused);
        // The first press, on b, is out of turn: the pointer must still be there for a, and then
        // for b. The take point's own pointer may not appear before the last step is done.
        foreach (string button in new[] { "b", "a", "b" })
        {
            RunSeconds(0.5f);
            Assert.NotNull(Find.Named("ui-pointer"));
            Assert.Null(Find.One<StagePointer>());
            Press(button);
        }

        RunUntil(() => Find.One<StagePointer>() is not null, limit: 1);
        Assert.Null(Find.Named("ui-pointer"));
    }

    [Fact]
    public void AStepWhoseButtonIsMissingIsReportedWhole()
    {
        OpenWithEvent(Tutorial, opening => opening.uiSelectButton = "nowhere>a|b>b");
        // The message quotes the entire text of the steps, not just the name that was not found.
        Assert.Contains(
            TakeErrors(), error => error.Contains("there is not an btn nowhere>a|b>b", StringComparison.Ordinal));
    }

    [Fact]
    public void TheCoinPopupHoldsTheStageUntilItHasGone()
    {
        OpenStage();
        AddEvent(name: "FireCoinEvent");
        Stage.stageEventEmtit();
        Press("btn_ok");
        // Pressing the button starts the popup's exit, and the pause lasts until the popup no
        // longer exists.
        Assert.True(Stage.IsPaused);

        RunUntil(() => Find.One<FireCoinEvent>() is null, limit: 1);
        Assert.False(Stage.IsPaused);
    }

    [Fact]
    public void TheForbiddenZoneWarningWaitsForPlayLetsItGoOnAndThenKeepsQuiet()
    {
        OpenStage(Victim + "\n- { use: forbidden-zone-warning }");
        var warning = ForbiddenZoneMessage.getInstance()!;
        // A warning raised during a pause is kept, not dropped: nothing shows for a second, and
        // the dialogue comes after Resume.
        Stage.Pause();
        warning.setMessasgerAvatar(Agent("victim"));
        RunSeconds(1);
        Assert.Null(Find.One<InstructiveViewer>());

        Stage.Resume();
        ReadDialogue();
        Assert.False(Stage.IsPaused);

        // A repeat soon after the first warning is swallowed, and it is not saved up for later
        // either. After these 6 seconds the next call shows a dialogue again.
        warning.setMessasgerAvatar(Agent("victim"));
        RunSeconds(6);
        Assert.False(Stage.IsPaused);

        warning.setMessasgerAvatar(Agent("victim"));
        RunUntil(() => Stage.IsPaused, limit: 1);
    }

    [Fact]
    public void GuidedClicksAreTakenInOrderAndHoldAllOthersBack()
    {
        OpenStage(Victim + """

            - { use: evidence-box, at: [9, 6], facing: 180 }
            - { use: guided-click, name: first, with: { wait: 6 }, ForceClick: { target: victim } }
            - use: guided-click
              name: second
              with: { wait: 6 }
              ForceClick: { target: evidence-box, predecessors: first }
            """);
        var (victim, second) = (Agent("victim"), Find.Required("second").Require<ForceClick>());
        RunFrames(3);
        Click("evidence-box");
        Assert.False(Walk(2, 6));
        // The position is compared exactly, since neither the click on the box nor the one on the
        // floor may move the player at all.
        Assert.Equal(new Vector3(2, 0, 2), Player.Position);
        Assert.Null(second.pointerCloned);

        Click("victim");
        RunUntil(() => second.pointerCloned is { IsActiveInScene: true });
        Click("evidence-box");
        RunUntil(() => second.completed);
        RunSeconds(2);

        Assert.True(victim.isTrashedAvatar);
        // The same walk that was refused at the start works once both guided clicks are completed.
        Assert.True(Walk(2, 6));
    }

    // A stage played again starts with every guided click to be done, and holds the player to it again.
    [Fact]
    public void AGuidedClickDoneOnceIsAskedForAgainWhenTheStageIsPlayedAgain()
    {
        const string Lesson = "- { use: guided-click, name: first, with: { wait: 1 }, ForceClick: { target: victim } }";
        OpenStage(Victim + "\n" + Lesson);
        RunFrames(3);
        Click("victim");
        RunUntil(() => Find.Required("first").Require<ForceClick>().completed);
        RunFrames(1);

        // Opens the same stage anew, so the ForceClick has to be looked up again.
        World.OpenScene("12");
        PassOpening();
        var again = Find.Required("first").Require<ForceClick>();
        RunFrames(3);
        Assert.False(again.completed);
        Assert.True(again.pointerCloned is { IsActiveInScene: true });
        Assert.False(Walk(2, 6));
    }

    [Fact]
    public void ATwinklingMarkIsGoneASecondAfterTheNextClick()
    {
        OpenStage();
        var mark = Scene.Add(Pointers.Twinkle());
        RunSeconds(2);
        Click(3, 3);
        // RunUntil gives back the seconds that passed, so the mark must last 1 second after the
        // click, give or take 0.1.
        Assert.Equal(1, RunUntil(() => !mark.Exists), 0.1f);
    }
}
