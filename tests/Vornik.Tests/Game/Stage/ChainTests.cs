/*
 * Checks how an event chain reveals its points one after another, and how each kind of point is
 * taken: by a click, by standing on it, by watching a guard's state or by a hack. Tests write the
 * chain and its points as stage text, wait for pointActive, act, and then wait for taken. Events
 * added with AddEvent show whether the chain had the stage looked at again. Point finds a point by
 * its order, so orders must be unique within a stage.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Stage;

public class ChainTests : MechanicsTest
{
    private static BaseCamaraManager Rig => Find.Required<BaseCamaraManager>();

    /// <summary>
    /// For the first strictPoints points the player cannot walk elsewhere. With first-tutorial and
    /// 3, walks are refused at points 0 to 2 and allowed at 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("find-exit", 0, false)]
    [InlineData("generic", 0, true)]
    [InlineData("first-tutorial", 3, false)]
    [InlineData("second-tutorial", 4, false)]
    [InlineData("third-tutorial", 4, false)]
    public void AChainLeadsFromPointToPoint(string kind, int strictPoints, bool keepsCamera)
    {
        const int points = 5;
        OpenChain(kind, string.Join('\n', Enumerable.Range(0, points).Select(
            i => $"- {{ use: take-point, at: [{4 + 3 * i}, 5], with: {{ order: {i} }} }}")));
        for (int i = 0; i < points; i++) AddEvent(afterPoint: i);

        for (int i = 0; i < points; i++)
        {
            RunUntil(() => Point(i).pointActive);
            Assert.Equal(Point(i).Position, Assert.Single(Find.All<StagePointer>()).Position);
            // Tries a spot two away from the point, so a walk that succeeds does not take the
            // point by itself.
            Assert.Equal(i >= strictPoints, Walk(4 + 3 * i, 3));
            Click(Point(i).Position);
            RunUntil(() => Point(i).taken);
        }

        RunSeconds(1);
        Assert.Empty(Find.All<StagePointer>());
        Assert.Equal(keepsCamera, !Rig.becomeNormalAgainAfterAutomaticPosition);
    }

    [Fact]
    public void APointIsTakenOnlyOnceRevealedEvenByAPlayerWhoStandsOnIt()
    {
        OpenStage("""
            - { use: event-chain }
            - { use: take-point, at: [5, 5], with: { order: 0, kind: reached-without-pause } }
            """);
        Assert.True(Walk(5, 5));
        // The player already stands on the point, so this shows that being there does not count
        // before the chain reveals it.
        Assert.False(Point(0).taken);

        Find.Required<EventChain>().gotoNextPoint();
        RunUntil(() => Point(0).taken, limit: 1);
        Assert.False(Player.Require<PlayerController>().canShowDropOption);
    }

    [Fact]
    public void AChainWithoutPointsOnlyHasTheStageLookedAtAgain()
    {
        OpenStage("""
            - { use: event-chain, with: { kind: none } }
            - { use: take-point, at: [5, 5], with: { order: 0 } }
            """);
        RunSeconds(1);
        // Added only after the chain has had a second to start, so the event's firing answers the
        // call below and not the opening.
        var due = AddEvent();
        Find.Required<EventChain>().gotoNextPoint();
        RunSeconds(1);

        Assert.Equal(MapEventStatus.FIRED, due.status);
        Assert.Empty(Find.All<StagePointer>());
    }

    [Fact]
    public void TheKillChainRevealsNothingWhileItsTargetLives()
    {
        // The text goes into the chain's braces as it is, so it sets the kind and adds a second
        // key, later.
        OpenChain("kill-first, later: [[9, 9]]", """
            - { use: guard, name: tarvel, at: [20, 20] }
            - { use: take-point, at: [5, 5], with: { order: 0 } }
            """);
        RunSeconds(2);
        Assert.False(Point(0).pointActive);
        Assert.Null(Find.Named("hologram"));

        Agent("tarvel").onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        RunUntil(() => Point(0).pointActive, limit: 1);
        Assert.NotNull(Find.Named("hologram"));
    }

    [Fact]
    public void WatchingPointsFollowAGuardFromTheAmbushToTheBox()
    {
        // The empty first line of the text supplies the line break between Victim and the pieces
        // that follow.
        OpenStage(Victim + """

            - { use: evidence-box, at: [9, 6], facing: 180 }
            - { use: take-point, at: [6, 2], with: { order: 0, kind: knocked-out } }
            - { use: take-point, at: [6, 2], with: { order: 1, kind: body-taken } }
            - { use: take-point, at: [6, 2], with: { order: 2, kind: dead } }
            - { use: take-point, at: [2, 2], with: { order: 3, kind: dragging } }
            """);
        var afterDeath = AddEvent(afterPoint: 2);
        RunSeconds(1);
        Assert.Empty(Taken());

        var victim = TakeVictim();
        RunFrames();
        // A guard who has been taken is both knocked out and carried, so the first two points are
        // taken together; the next waits for his death.
        Assert.Equal([0, 1], Taken());

        Click("evidence-box");
        RunUntil(() => afterDeath.status == MapEventStatus.FIRED);
        Assert.Equal([0, 1, 2], Taken());

        // Set by hand because the body already went into the box, and the last point only needs
        // the player to be carrying someone.
        Player.Require<PlayerController>().carredEnemy = victim;
        RunFrames();
        Assert.Equal([0, 1, 2, 3], Taken());

        // The comparisons above are ordered, so they also rely on Find.All giving the points in
        // the order the stage lists them.
        static int[] Taken() => [.. Find.All<IndicatorPoint>().Where(p => p.taken).Select(p => p.orderPosition)];
    }

    [Fact]
    public void ATerminalIsTakenWhenTheDialogueAfterItsHackCloses()
    {
        OpenChain("find-exit", "- { use: hack-terminal, at: [6, 6], facing: 180, with: { order: 0 } }");
        var afterHack = AddEvent(afterPoint: 0);
        RunUntil(() => Point(0).pointActive);
        Click(6, 6);
        RunUntil(() => Camera.Current?.Name == HackTerminalPoint.CameraName);
        Assert.True(Films.IsRolling, "the hack's close-up keeps the game's marks and controls");
        Assert.Equal(HackTerminalPoint.HackSeconds, RunUntil(() => Stage.IsPaused), 0.1f);
        // The hack's end opens a dialogue that pauses the stage, and the point stays untaken until
        // that is read. Only then do the event, the main camera and free walking follow.
        Assert.False(Point(0).taken);

        ReadDialogue();
        Assert.Equal(MapEventStatus.FIRED, afterHack.status);
        Assert.Same(Camera.Main, Camera.Current);
        Assert.False(Films.IsRolling);
        Assert.True(Walk(3, 3));
    }

    private static IndicatorPoint Point(int order) =>
        Find.Required(IndicatorPoint.NameOf(order)).Require<IndicatorPoint>();

    private void OpenChain(string kind, string others) =>
        OpenWithEvent($"- {{ use: event-chain, with: {{ kind: {kind} }} }}\n{others}");
}
