/*
 * Checks what follows the end of a stage: the progress recorded for a win, the win and lost
 * panels, the final panel and the coming-soon panel. Most tests open a stage or a panel, press its
 * buttons and wait for the next scene. The scene a button leads to is defined empty first, so that
 * it can be loaded. The objectives overlay is covered too, since it pauses the stage and gives it
 * back in the same way.
 */
using Vornik.Content.Kit;
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend;

public class EndPanelTests : MissionTest
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 13)]
    public void AWinUnlocksTheNextListedStageAndKeepsTheBestCoinCount(int won, int unlocked)
    {
        var (user, node) = (ProfileFile.Load(), MapInfo.LoadInitial().nodes[0]);
        // The first win stores 7.6 coins as 7 gears, and the second, with only 3, must not lower
        // that.
        foreach (string coins in new[] { "7.6", "3" })
        {
            user.saveStageValue("Coin", coins, GameUser.DefaultContext);
            StageProgress.RecordWin(user, node, node.stages.Single(stage => stage.id == won));
        }

        var stages = user.leves[0].stages;
        Assert.Equal(7, stages.Single(stage => stage.id == won).gears);
        // A win of 4 unlocks 13, so the next stage comes from the order of the node's list and not
        // from adding one to the id.
        Assert.Equal([0, unlocked], stages.Where(stage => stage.status == "AVAILABLE").Select(stage => stage.id));
    }

    [Fact]
    public void TheWinPanelSavesAndLoadsTheNextStage()
    {
        DefineEmpty("3");
        OpenStage(name: "2");
        Stage.onWin();
        Press("btn_continue");

        RunUntil(() => Scene.Name == "3", limit: 0.1f);
        Assert.Equal(NodeStageSegmentStatus.AVAILABLE, ProfileFile.Load().leves[0].stages[3].status);
    }

    [Fact]
    public void TheLastStageGoesStraightToItsPresentationAndCountsOnce()
    {
        DefineEmpty("13-final-presentation");
        for (int win = 0; win < 2; win++)
        {
            OpenStage(name: "13");
            Stage.onWin();
            PassLoading("13-final-presentation");
        }

        var profile = ProfileFile.Load();
        // The stage is won twice, yet the prize is listed once.
        Assert.Equal((2, ",LEVEL_COMPLETED_0"), (profile.leves[0].round, profile.completedLevelPrizes));
    }

    [Fact]
    public void TheLostPanelOffersToGoOnOnlyWhileThePlayerLives()
    {
        OpenStage();
        Lose();
        Press("btn_continue");
        RunUntil(() => !Stage.IsPaused, limit: 2.1f);
        // Lose sets this flag itself, and going on has to clear it.
        Assert.False(Stage.lastEvenWasEmmited);

        // Once the player's death is announced, the same loss offers a restart only.
        Player.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        Lose();
        Assert.Null(Offered("btn_continue"));
        Press("btn_restart");
        PassLoading(Scene.Name);
    }

    [Fact]
    public void TheObjectivesOverlayPausesAStageThatIsDecidedByConditions()
    {
        OpenStage();
        Press("btn_objetives");
        Assert.True(Stage.IsPaused);
        Press("btn_continue");
        RunUntil(() => !Stage.IsPaused, limit: 0.4f);
    }

    [Fact]
    public void TheFinalPanelCanBeLeftAfterThreeSeconds()
    {
        DefineEmpty(SceneNames.Map);
        Open(EndPanels.FinalWin(), LoadingPanel.Create());
        Find.Required<WinMenuFinal>().onShowWinMenu();

        // RunUntil returns the seconds it ran, which makes the wait itself the measured value.
        Assert.Equal(3, RunUntil(() => Offered("btn_continue") is not null), 0.1f);
        Press("btn_continue");
        PassLoading(SceneNames.Map);
    }

    /// <summary>
    /// No answer is scripted for the network, so a connected player gets the connection error,
    /// while one who is not connected gets the plain panel.
    /// </summary>
    [Theory]
    [InlineData(false, "MainHologramPanel")]
    [InlineData(true, "MainHologramPanelConnectionError")]
    public void TheComingSoonPanelComesBackWhenTheContractsStayShut(bool isConnected, string explanation)
    {
        DefineEmpty(SceneNames.Map);
        ProfileFile.Save(new GameUser { fbConnected = isConnected });
        Open(EndPanels.ComingSoon(), LoadingPanel.Create());

        Press("btn_contracts");
        RunUntil(() => Find.Named(explanation) is not null);
        Press("btn_close");
        // This press works only if the coming-soon panel is back after the explanation was closed.
        Press("btn_continue");
        PassLoading(SceneNames.Map);
    }

    /// <summary>
    /// Waits for the restart button before it returns, so a btn_continue that is missing afterwards
    /// is one not offered, rather than one not yet shown.
    /// </summary>
    private void Lose()
    {
        Stage.lastEvenWasEmmited = true;
        Stage.onFail();
        RunUntil(() => Offered("btn_restart") is not null);
    }
}
