/*
 * Follows the player's commands from the click to their end: walking, ambushing, carrying and
 * dropping bodies, and using boxes, sources, stands and files. A command runs as a chain of states
 * on the player's state manager, which may switch taps off, mark the player as suspicious or
 * change the camera. The tests check that these are held for as long as the chain needs them and
 * given back when it ends or is cut short. Several tests first take a body with KnockOutAndTake,
 * which returns once it is in hand.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Agents;

public class PlayerCommandTests : PlayerTest
{
    private const string Files = """
        - { use: objective-piece, name: files, at: [2, 6], facing: 180 }
        - use: objective-group
          children: [{ use: objective, name: take, at: [2, 6], with: { kind: ON_TAKE_OBJECT } }]
        """;

    [Fact]
    public void TheCombatSuitIsSeenThroughAtOnce()
    {
        OpenStage("- { use: guard, at: [12, 2], facing: 270 }");
        // The guard looks back along the same row, so the walk to x 9 leads the player into its
        // view.
        Click(9, 2);
        RunUntil(() => Mind.costume.viewers.Count > 0);
        RunUntil(() => Mind.costume.discoverers.Count > 0, limit: 0.4f);
    }

    // Each stands within three units of the way, with its back to the player.
    [Theory]
    [InlineData("", "running")]
    [InlineData("- { use: guard, at: [4.5, 2], facing: 90 }", "stealth-walking")]
    [InlineData("- { use: mini-boss, at: [4.5, 2], facing: 90 }", "running")]
    public void TheRunToATappedPointSneaksWhileAnEnemyOtherThanAMiniBossIsNear(string place, string pace)
    {
        OpenStage(place);
        Click(2, 12);
        RunUntilIn(Mind.stateGoingToLocationRunningSmart);
        // Gives the animator time to pass from idle into the pace that the state has chosen.
        RunSeconds(0.3f);
        Assert.True(Player.animator!.CurrentState.IsName(pace));
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ABodyIsOfferedOnlyWithinAUnitOfThePlayer(float distance, bool isOffered)
    {
        OpenStage(Victim);
        var body = Agent("victim");
        // The ambush is reported to the victim directly, so the player stays where it was, too far
        // off to be offered the body.
        body.onAmbushed(Player);
        RunSeconds(3);
        Assert.Null(Mind.bodyToTake);

        // A falling body can come to rest away from where its agent stood, so the distance is
        // measured from the ragdoll.
        var lying = body.Require<RagDollController>().Position;
        Put(Player, lying.X - distance, lying.Z);
        RunSeconds(0.3f);

        Assert.Equal(isOffered, Mind.bodyToTake == body);
        Assert.Equal(isOffered, Find.All<Button>().Any(button => button.Name == RagDollOptions.TakeButton && button.IsPressable));
    }

    [Fact]
    public void AnAmbushHoldsTapsFromThePunchUntilTheBodyIsInHand()
    {
        OpenStage(Victim);
        var body = Agent("victim").Require<RagDollController>();
        Click("victim");
        RunUntilIn(Mind.stateMeleAttack);
        // Taps come back at the end of the ambush, and by then the body must already be taken.
        RunUntil(() => !Mind.disableEventsListener);

        Assert.True(body.alreadyTaken);
        Assert.True(Mind.costume.inSuspicionActivity);
    }

    [Fact]
    public void ABodyIsSuspiciousThroughEveryDragUntilItIsDroppedAndCanBeTakenAgain()
    {
        OpenStage(Victim);
        var body = KnockOutAndTake("victim");
        Click(5, 5);
        // The suspicious mark must bridge the change from holding the body to dragging it, so it
        // is read in the state between them.
        RunUntilIn(Mind.stateGetReadyToDrag);
        Assert.True(Mind.costume.inSuspicionActivity);

        Press(RagDollOptions.LeaveButton);
        // No time runs after the press, so the drop must clear both flags at once.
        Assert.False(body.alreadyTaken || Mind.costume.inSuspicionActivity);
        Press(RagDollOptions.TakeButton);
        RunUntil(() => body.alreadyTaken);
    }

    [Fact]
    public void TheCarriedBodyIsKeptInSightWithThePlayerUntilItIsDropped()
    {
        OpenStage(Victim);
        Assert.Equal(Theme.Teal, Mind.Require<Silhouette>().Color);
        var body = KnockOutAndTake("victim");
        RunFrames();
        Assert.Equal(Theme.Teal, body.modelTransform!.Get<Silhouette>()?.Color);

        // One silhouette belongs to the player and stays; the one added to the body's model must
        // be gone two frames after the drop.
        Press(RagDollOptions.LeaveButton);
        RunFrames(2);
        Assert.Null(body.modelTransform!.Get<Silhouette>());
    }

    [Fact]
    public void TheBodyPanelSitsOutAPause()
    {
        OpenStage(Victim);
        KnockOutAndTake("victim");
        Stage.Pause();
        RunUntil(() => !Mind.ragdollOptions.isShowing, limit: 1);
        Stage.Resume();
        RunUntil(() => Mind.ragdollOptions.isShowing, limit: 1);
    }

    [Fact]
    public void AnAmbushOrderedWhileDraggingDropsTheBodyFirst()
    {
        OpenStage(Victim + "\n- { use: guard, name: second, at: [6, 9] }");
        var first = KnockOutAndTake("victim");
        // Sends the player off with the first body, so that the order for the second comes in the
        // middle of a drag.
        Click(3, 4);
        var second = KnockOutAndTake("second");

        Assert.False(first.alreadyTaken);
        Assert.Same(second.avatar, Mind.bodyToTake);
    }

    [Fact]
    public void ABoxTakesTheBodyAndShutsThoughThePlayerWalksOffMidThrow()
    {
        OpenStage(Victim + "\n- { use: evidence-box, name: box, at: [6, 6], facing: 180 }");
        var body = KnockOutAndTake("victim");
        Click("box");
        RunUntilIn(Mind.stateDropping);
        // This click takes the player out of the dropping state, so the box has to finish the
        // throw and close its lid without the player's chain.
        Click(2, 2);
        RunSeconds(1.1f);

        Assert.True(body.avatar.isTrashedAvatar);
        Assert.Null(Mind.bodyToTake);
        Assert.False(Find.Required<EvidenceBoxPoint>().animator!.GetBool("open"));
        Assert.False(Mind.IsCarrying || Mind.costume.inSuspicionActivity);
    }

    /// <summary>
    /// Three chains that switch taps off: an ambush, a change of clothes and the taking of files.
    /// Going idle from outside cuts each one off in the middle.
    /// </summary>
    [Theory]
    [InlineData("victim", Victim)]
    [InlineData("clothes", "- { use: costume-source, name: clothes, at: [2, 6], facing: 180 }")]
    [InlineData("files", Files)]
    public void AChainCutShortGivesBackWhatItHeld(string target, string place)
    {
        OpenStage(place);
        // Remembered before the click, since a chain may show its action through another camera.
        var eye = Camera.Current;
        Click(target);
        RunUntil(() => Mind.disableEventsListener);
        Mind.setCurrentState(Mind.stateIdle);

        Assert.False(Mind.disableEventsListener || Mind.costume.inSuspicionActivity);
        Assert.Same(eye, Camera.Current);
    }

    [Fact]
    public void AChainDoesNotGiveBackTapsThatAnotherSwitchedOff()
    {
        OpenStage("- { use: weapon-stand, name: stand, at: [2, 6], facing: 180, with: { weapon: cannon } }");
        Mind.disableEventsListener = true;
        // With taps already off, the order is given straight to the mind. The chain may only give
        // back what it took itself, so taps must still be off when it is over.
        Mind.actionOnClick(Find.Required("stand"), default);
        RunUntilIn(Mind.stateIdle);
        Mind.setCurrentState(Mind.stateIdle);

        // The second weapon shows that the chain ran through and was not refused at the start.
        Assert.Equal(2, Player.weapons.Count);
        Assert.True(Mind.disableEventsListener);
    }

    [Fact]
    public void AThingOutOfReachIsNotTaken()
    {
        // The row of walls cuts the player off from the files at z 6. Use still expects the player
        // to set out and return to idle, so the attempt must end by itself.
        OpenStage(Files, plan: ".....\n.....\n.....\n#####\n.....\n.....\n.....\n.....");
        Use("files");
        Assert.False(Find.Required<MissionObjetivePice>().taken);
    }

    [Fact]
    public void TheInstinctButtonIsOffUntilTwoSecondsOfPlayHaveRefilledIt()
    {
        OpenStage(Victim);
        var button = Mind.contractsACtions!.InstinctBtn;
        Press(button.Name);
        Stage.Pause();
        // Longer than the refill, so a clock that ran on during the pause would have the button
        // ready at once.
        RunSeconds(3);
        Stage.Resume();

        Assert.InRange(RunUntil(() => button.Enabled), 1.9f, 2.1f);
    }
}
