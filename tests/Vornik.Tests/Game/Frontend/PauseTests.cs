/*
 * Checks who holds the stage's pause when the menu, a checkpoint save, an objective's verdict and
 * the player's death overlap. The stage may resume only when the last of them lets go, so the
 * tests start two of these, end one and look at Stage.IsPaused before ending the other. Others
 * follow the menu's buttons to the summary, a restart or an exit. ReachCheckpoint starts a save
 * and returns while the stage is still paused by it.
 */
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend;

public class PauseTests : MissionTest
{
    /// <summary>
    /// With three objectives, completing a and b still leaves c open, so the stage goes on after
    /// the verdicts. The checkpoint's place is the one ReachCheckpoint clicks.
    /// </summary>
    private const string ThreePlaces = """
        - use: objective-group
          children:
            - { use: objective, name: a, with: { kind: ON_COME_TO_LOCATION } }
            - { use: objective, name: b, with: { kind: ON_COME_TO_LOCATION } }
            - { use: objective, name: c, with: { kind: ON_COME_TO_LOCATION } }
        - { use: checkpoint, at: [5, 2] }
        """;

    [Fact]
    public void TheMenuResumesOnlyOnceItHasGone()
    {
        OpenMission();
        Press("btn_menu");
        Press("btn_resources");
        AwaitText(" x 0");
        Press("btn_resources");
        Assert.True(Stage.IsPaused);
        Assert.Null(Offered("btn_checkpoint"));

        Press("btn_continue");
        // Pressing continue is not enough: the pause holds while the menu closes, which may take
        // up to 0.4 s.
        Assert.True(Stage.IsPaused);
        RunUntil(() => !Stage.IsPaused, limit: 0.4f);
        Assert.False(Find.Required<GameMenu>().isShowing);
    }

    [Fact]
    public void TheSummaryTakesTheMenusPlace()
    {
        OpenMission();
        Press("btn_menu");
        Press("btn_mission");
        Press("CloseButton");
        RunSeconds(0.5f);

        Assert.False(Stage.IsPaused || Find.Required<GameMenu>().isShowing);
        Assert.NotNull(Offered("InstinctBtn"));
    }

    /// <summary>
    /// Only the restart drops the checkpoint. The exit keeps it and leads to the map or to the
    /// contracts, depending on the kind of stage.
    /// </summary>
    [Theory]
    [InlineData("objectives", "btn_checkpoint", "0", true)]
    [InlineData("objectives", "btn_restart", "0", false)]
    [InlineData("objectives", "btn_exit", SceneNames.Map, true)]
    [InlineData("contract", "btn_exit", SceneNames.Contracts, true)]
    public void TheMenuLeavesWithTheStageStillPaused(string kind, string button, string scene, bool keepsCheckpoint)
    {
        // Empty scenes give the exits somewhere to lead without loading the real ones.
        DefineEmpty(SceneNames.Map);
        DefineEmpty(SceneNames.Contracts);
        OpenStage(ThreePlaces, kind, "0");
        ReachCheckpoint();
        // The save has its own pause, so the menu is opened only after that has ended.
        RunUntil(() => !Stage.IsPaused);

        Press("btn_menu");
        Press(button);
        if (button == "btn_exit") Press("btn_confirm_exit");
        PassLoading(scene);
        Assert.Equal(keepsCheckpoint, DataUtils.directoryExists("checkpoint"));
    }

    [Fact]
    public void ThePauseMenuLeavesTheAgentInSight()
    {
        OpenMission();
        RunUntil(() => !Stage.IsPaused);

        Press("btn_menu");
        RunSeconds(1);
        World.Ui.Refresh();
        var menu = Find.Required<GameMenu>().Owner.Child("Panel").Require<UiRect>().ScreenArea;
        Assert.False(menu.Contains(Camera.Main!.ToScreen(Player.Position).AsVector2()), "the menu covers the agent");
    }

    // The exit once left the stage at once, a click away from the restart.
    [Fact]
    public void TheExitAsksFirstAndStayingKeepsTheStageUnderItsMenu()
    {
        DefineEmpty(SceneNames.Map);
        OpenStage(ThreePlaces, "objectives", "0");
        RunUntil(() => !Stage.IsPaused);
        var stage = Scene;

        Press("btn_menu");
        Press("btn_exit");
        RunSeconds(1);
        Assert.Same(stage, Scene);
        Press("btn_stay");
        RunSeconds(1);
        Assert.Same(stage, Scene);
        Assert.True(Stage.IsPaused && Find.Required<GameMenu>().isShowing);
        Assert.Null(Offered("btn_stay"));

        Press("btn_exit");
        Press("btn_confirm_exit");
        PassLoading(SceneNames.Map);
    }

    [Fact]
    public void TheSecondOfTwoVerdictsResumesTheStage()
    {
        OpenMission(ThreePlaces);
        Objective("a").completeMission();
        Objective("b").completeMission();

        Press("NextButton");
        RunUntil(() =>
        {
            // Two viewers are open at first. Until the first has gone the stage must not resume
            // for a moment, so the pause is checked at each poll.
            Assert.True(Stage.IsPaused);
            return Find.All<InstructiveViewer>().Length == 1;
        });
        Press("NextButton");
        RunUntil(() => !Stage.IsPaused, limit: 1);
    }

    [Fact]
    public void AVerdictDuringASaveResumesTheStage()
    {
        OpenMission(ThreePlaces);
        ReachCheckpoint();
        Objective("a").completeMission();
        // Long enough for the save to end, so from here the unread verdict alone holds the pause.
        RunSeconds(4);
        Assert.True(Stage.IsPaused);

        Press("NextButton");
        RunUntil(() => !Stage.IsPaused, limit: 1);
    }

    [Fact]
    public void ASaveThatEndsUnderTheMenuLeavesTheStagePaused()
    {
        OpenMission(ThreePlaces);
        ReachCheckpoint();
        Press("btn_menu");
        // The save ends during this run, and its end must not release the pause that the menu
        // still holds.
        RunSeconds(4);
        Assert.True(Stage.IsPaused);

        Press("btn_continue");
        RunUntil(() => !Stage.IsPaused, limit: 1);
    }

    [Fact]
    public void AStageLostUnderTheMenuStaysPaused()
    {
        OpenMission();
        Press("btn_menu");
        Player.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        // Closing the menu gives up only the menu's hold; the loss keeps the stage paused and its
        // menu button out of reach.
        Press("btn_continue");
        RunSeconds(1);

        Assert.True(Stage.IsPaused);
        Assert.Null(Offered("btn_menu"));
    }

    private void ReachCheckpoint()
    {
        Click(5, 2);
        RunUntil(() => Stage.IsPaused);
    }
}
