/*
 * Checks how single objectives are decided, and how the camera and the edge markers lead the
 * player to them. Most tests open a stage with a guard far off at (18, 18), announce his death
 * directly with a chosen motive, and read the verdict from the objective, the camera and the
 * texts. Others take pieces or work a console out of order, to show what a predecessor holds back.
 * The marker tests click on the screen rather than in the world, so the result depends on what the
 * click is taken to mean.
 */
using Vornik.Content.Kit;
using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Tests.Game.Stage;

public class ObjectiveTests : MissionTest
{
    /// <summary>
    /// The rows pair a demanded way of killing with a real one. Cold passes as an accident and a
    /// weapon does not; an explosion does not pass as fire. A wrong motive fails the objective
    /// rather than leaving it open.
    /// </summary>
    [Theory]
    [InlineData(ON_KILL_OBJECTIVE_ANY, WEAPON_DEAD, "Objective completed: Remove the guard")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_AN_AXIDENT, FREEZ_DEAD, "Objective completed: Remove the guard, make it look")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_AN_AXIDENT, WEAPON_DEAD, "Objective failed: Remove the guard, make it look")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_FIRE, EXPLOTION_DEAD, "Objective failed: Remove the guard, by fire")]
    public void AKillIsJudgedByItsMotive(
        ConditionToCompleteObjetive kind, VornikAvatarDeathMotive motive, string verdict)
    {
        OpenMission(Assassination(kind));
        Target.onDeadAnnounced(motive);

        RunSeconds(0.5f);
        Assert.Same(Objective("kill").cameraObjetive, Camera.Current);
        AwaitText(verdict);
        Press("NextButton");
        // The group holds this one objective, so its verdict decides the whole mission.
        AwaitText(Objective("kill").failed ? "<b>Mission failed</b>" : "<b>Mission completed</b>");
        Assert.True(Stage.IsPaused);
    }

    // Measured from the death: a burning target's close-up does not start while it still burns, and a frozen one's
    // does not wait for its fall.
    [Theory]
    [InlineData(FIRE_DEAD)]
    [InlineData(FREEZ_DEAD)]
    [InlineData(WEAPON_DEAD)]
    public void TheKillCloseUpAndTheIgnoredTapsLastTwoSecondsFromTheDeath(VornikAvatarDeathMotive motive)
    {
        OpenMission(Assassination(ON_KILL_OBJECTIVE_ANY));
        var commands = Find.Required<PlayerVornikAvatarStateManager>();
        bool IsClosedUp() => commands.disableEventsListener && Camera.Current == Objective("kill").cameraObjetive;
        Target.onDeadAnnounced(motive);

        // The wait ends at whichever comes first, the death or the close-up. If the close-up began
        // while a burning target still had health, the next assertion would meet health above 0
        // and fail.
        RunUntil(() => Target.health <= 0 || IsClosedUp());
        Assert.True(Target.health <= 0);
        RunFrames();
        Assert.True(IsClosedUp());
        // RunUntil returns the seconds it ran. Since the wait before it ended at the death, this
        // measures from there: about 2 s, with 0.1 s allowed either way.
        Assert.InRange(RunUntil(() => !commands.disableEventsListener, limit: 4), 1.9f, 2.1f);
        Assert.NotSame(Objective("kill").cameraObjetive, Camera.Current);
    }

    [Fact]
    public void AnObjectiveThatIsNoKillIgnoresADeath()
    {
        OpenMission(Assassination(ON_TAKE_OBJECT));
        Target.onDeadAnnounced(WEAPON_DEAD);
        RunSeconds(0.5f);

        Assert.False(Objective("kill").IsDecided);
        Assert.Same(Camera.Main, Camera.Current);
    }

    [Fact]
    public void APieceTakenEarlyCountsOnceItsPredecessorIsDone()
    {
        OpenMission();
        Click("part");
        RunUntil(() => Objective("second").objectiveObject!.taken);
        // The extra second gives the objective time to complete wrongly, so that the next check
        // does not pass merely by coming too soon.
        RunSeconds(1);
        Assert.False(Objective("second").completed);

        Click("files");
        // No second click on the part: the piece already taken is enough once "first" is done.
        RunUntil(() => Objective("second").completed);
    }

    [Fact]
    public void WorkDoneTooEarlyMustBeDoneAgain()
    {
        OpenMission("""
            - { use: work-console, name: console, at: [5, 5], facing: 180 }
            - { use: key, name: key, at: [2, 5], facing: 180 }
            - use: objective-group
              children:
                - { use: objective, name: take, at: [2, 5], with: { kind: ON_TAKE_OBJECT } }
                - use: objective
                  name: work
                  at: [5, 5]
                  with: { kind: ON_INTERACTING_OBJECT }
                  MissionObjectivesBehaviour: { predecessors: [take] }
            """);
        Click("console");
        // The camera leaves the player for the work at the console and comes back after it, so the
        // two waits together span the whole of the early work.
        RunUntil(() => Camera.Current != Camera.Main);
        RunUntil(() => Camera.Current == Camera.Main);

        Click("key");
        Press("NextButton");
        RunUntil(() => !Stage.IsPaused);
        // Unlike a piece taken early, work done before the predecessor is not credited afterwards.
        // "take" is completed here while "work" is still open, and only the second click on the
        // console completes it.
        Assert.Equal((true, false), (Objective("take").completed, Objective("work").completed));

        Click("console");
        RunUntil(() => Objective("work").completed);
    }

    // The hand at the edge of the screen looks like what to click, and a click on it once only walked the player to
    // the floor beneath it, or nowhere when that was the void beside the stage.
    [Fact]
    public void AClickOnAMarkerAtTheEdgeWalksThePlayerToItsTarget()
    {
        OpenMission(Assassination(ON_KILL_OBJECTIVE_ANY));
        RunSeconds(0.5f);
        var marker = Assert.Single(Find.All<WaypointIndicator>());
        // A precondition of the test: the guard at (18, 18) is out of view, so the marker stands
        // at the edge and not over him.
        Assert.False(marker.IsOnScreen);

        ClickScreen(marker.Rect.ScreenArea.Center);
        RunUntil(() => Player.Position.FlatDistanceTo(Target.Position) < 2, limit: 20);
    }

    // Walked to as floor, the piece ended under the player's feet, and a click on it met the player.
    [Fact]
    public void AClickOnAMarkerAtTheEdgeTakesThePieceThatItMarks()
    {
        OpenMission("""
            - { use: objective-piece, name: files, at: [18, 18] }
            - use: objective-group
              children:
                - { use: objective, name: take, at: [18, 18], with: { kind: ON_TAKE_OBJECT, en: Take the files } }
            """);
        RunSeconds(0.5f);
        var marker = Assert.Single(Find.All<WaypointIndicator>());
        Assert.False(marker.IsOnScreen);

        ClickScreen(marker.Rect.ScreenArea.Center);
        // Coming near is not enough here. The objective completes only if the click is treated as
        // one on the piece, so that the walk ends in taking it.
        RunUntil(() => Objective("take").completed, limit: 20);
    }

    // Only the marker itself leads there: the floor beside it is walked to as before.
    [Fact]
    public void AClickBesideAMarkerAtTheEdgeWalksToTheFloorUnderThePointer()
    {
        OpenMission(Assassination(ON_KILL_OBJECTIVE_ANY));
        RunSeconds(0.5f);
        var marker = Assert.Single(Find.All<WaypointIndicator>());
        var area = marker.Rect.ScreenArea;
        // The marker reaches half its width from its centre, so 1.5 widths to the left leaves a
        // full width between the click and the marker's edge.
        var beside = area.Center - new Vector2(area.Size.X * 1.5f, 0);
        // The floor point is picked before the click, while the view is still the one that the
        // click will meet.
        var floor = Orchestrator.Pick(beside)!.Value.Point;

        ClickScreen(beside);
        RunUntil(() => Player.Position.FlatDistanceTo(floor) < 0.5f, limit: 20);
        // The player has already arrived; another second shows that he stays, and does not set off
        // for the guard afterwards.
        RunSeconds(1);
        Assert.True(Player.Position.FlatDistanceTo(floor) < 0.5f, "the player went on toward the marked target");
    }

    [Fact]
    public void ARestoredTargetHasOnePointerAndOneCamera()
    {
        OpenMission(Assassination(ON_KILL_OBJECTIVE_ANY) + "\n- { use: checkpoint, at: [5, 2] }");
        Click(5, 2);
        // The reload must wait until the checkpoint at (5, 2) is stored for this stage, or there
        // would be nothing to restore from.
        RunUntil(() => CheckpointFolder.BelongsToThisStage);
        Reload();
        RunUntil(() => !Stage.IsPaused);
        RunSeconds(0.5f);

        // The target is read from the objective after the reload, so the checks below also show
        // that the objective holds the restored agent.
        var restored = Objective("kill").avatarObjetive!;
        Assert.True(Assert.Single(Find.All<WaypointIndicator>()).Owner.IsWithin(restored.Owner));
        // Inactive cameras are counted too. A second close-up camera that was merely switched off
        // would otherwise go unnoticed.
        var camera = Assert.Single(restored.Owner.GetAllInTree<Camera>(includeInactive: true));
        Assert.Same(Objective("kill").cameraObjetive, camera);

        restored.onDeadAnnounced(WEAPON_DEAD);
        AwaitText("Objective completed");
        Assert.Empty(Find.All<WaypointIndicator>());
    }

    [Fact]
    public void AKillCloseUpShowsNoMarkersAndKeepsNoticesBelowItsTopBar()
    {
        OpenMission("""
            - { use: guard, name: target, at: [18, 18] }
            - { use: objective-piece, name: files, at: [5, 2] }
            - use: objective-group
              children:
                - { use: objective, name: kill, at: [18, 18], with: { kind: ON_KILL_OBJECTIVE_ANY, en: Remove the guard } }
                - { use: objective, name: take, at: [5, 2], with: { kind: ON_TAKE_OBJECT, en: Take the files } }
            """);
        RunSeconds(0.5f);
        // Two objectives are open at once, so there are two indicators, and the one for the files
        // is told apart by its owner. It must be visible now for its hiding later to mean
        // anything.
        var badge = Find.All<WaypointIndicator>().Single(each => each.Owner.IsWithin(Find.Required("files")));
        Assert.True(badge.Rect.IsShown);

        // The close-up starts at the death, which completes at once for the cold.
        Target.onDeadAnnounced(FREEZ_DEAD);
        // News still shows in a film, where warnings are kept out of the shot.
        FlashMessages.getInstance()!.showMessage(FlashMessages.InfoIcon, "{GENERAL.New_objectives_acquired}");
        // Short enough to fall within the two seconds of the close-up.
        RunSeconds(0.3f);
        Assert.Same(Objective("kill").cameraObjetive, Camera.Current);
        Assert.False(badge.Rect.IsShown);
        var bar = Find.Required(Films.Letterbox).Child("Top").Require<UiRect>().ScreenArea;
        // Screen Y grows upward here: the top edge of the notice must be no higher than the bottom
        // edge of the bar.
        Assert.True(FlashMessages.getInstance()!.message.Rect.ScreenArea.Max.Y <= bar.Min.Y, "the notice is across the bar");
    }
}
