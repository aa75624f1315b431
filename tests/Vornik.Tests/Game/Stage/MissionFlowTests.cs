/*
 * Plays whole missions on a small stage, from the opening presentation to the scene that follows.
 * Each test builds the stage, then acts only through clicks, presses or an announced death, and
 * waits for words and buttons to appear before the next step. That order matters, because the
 * summary pauses the stage and a button can be pressed only once it is offered. The last test
 * checks instead which objective group a stage plays, given what an earlier scene left in the
 * memory data.
 */
namespace Vornik.Tests.Game.Stage;

public class MissionFlowTests : MissionTest
{
    [Fact]
    public void TheOpeningShowsEachObjectiveAndThenTheSummary()
    {
        DefineStage(TwoPieces, "objectives", "0");
        World.OpenScene("0");
        RunFrames();
        var main = Camera.Main;

        foreach (var (name, words) in new[] { ("first", "Take the files"), ("second", "Take the part") })
        {
            // Each objective is shown through its own camera, during which there is no main
            // camera; the loop order also fixes that "first" is presented before "second".
            RunUntil(() => Camera.Current == Objective(name).cameraObjetive);
            Assert.Null(Camera.Main);
            AwaitText(words);
        }

        RunUntil(() => Offered("CloseButton") is not null);
        Assert.True(Stage.IsPaused);
        Assert.Same(main, Camera.Current);
        Assert.True(Shows("Mission: <b>The raid</b>") && Shows("<b>250</b>") && Shows("In progress"));

        Press("CloseButton");
        RunSeconds(1);
        Assert.False(Stage.IsPaused);
        Assert.NotNull(Offered("btn_menu"));
        // The player starts at (2, 2). A press that also reached the floor behind the button would
        // have moved him during the second just run.
        Assert.True(Player.Position.DistanceTo(new(2, 0, 2)) < 0.1f, "closing the summary walked the player");
    }

    [Fact]
    public void AnEarlySkipPresentsNoObjective()
    {
        DefineStage(TwoPieces, "objectives", "0");
        World.OpenScene("0");
        Press("btn_skip");

        // The camera check sits inside the polled condition, so it holds at each look during the
        // wait; checked only at the end, a brief cut to an objective would go unseen.
        RunUntil(() =>
        {
            Assert.Same(Camera.Main, Camera.Current);
            return Offered("CloseButton") is not null;
        });
    }

    [Fact]
    public void TakingBothPiecesWinsAndLeadsToTheNextStage()
    {
        DefineEmpty("1");
        OpenMission();
        Assert.Single(Find.All<WaypointIndicator>());

        Click("files");
        AwaitText("Objective completed: Take the files");
        Press("NextButton");
        RunUntil(() => !Stage.IsPaused);
        // The single indicator has moved from the files to the part, since "second" opens only
        // when its predecessor is completed.
        Assert.True(Assert.Single(Find.All<WaypointIndicator>()).Owner.IsWithin(Find.Required("part")));

        Click("part");
        Press("NextButton");
        AwaitText("<b>Mission completed</b>");
        Assert.True(Shows("<b>350</b>"));
        Press("CloseButton");
        PassLoading("1");

        var profile = ProfileFile.Load();
        // The place gives 250 to "second"; the sum shown and the sum saved must both be 350.
        Assert.Equal(350, profile.funds);
        Assert.Equal(NodeStageSegmentStatus.AVAILABLE, profile.leves[0].stages[1].status);
    }

    [Theory]
    [InlineData("btn_restart", "0")]
    [InlineData("btn_exit", SceneNames.Map)]
    public void ADeathLeadsThroughTheSummaryToTheDefeatOptions(string choice, string scene)
    {
        // The exit row needs the map as a scene to arrive at. The restart row goes back to "0",
        // which OpenMission defines.
        DefineEmpty(SceneNames.Map);
        OpenMission();
        Player.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);

        AwaitText("<b>Mission failed</b>");
        Press("CloseButton");
        RunUntil(() => Offered(choice) is not null);
        Assert.Null(Offered("btn_continue"));
        Press(choice);
        PassLoading(scene);
    }

    [Theory]
    [InlineData("contract", "Quiet", "quietly")]
    [InlineData("contract", "Unknown", "loudly")]
    [InlineData("objectives", "Quiet", "loudly")]
    public void OnlyAContractPlaysTheStoredGroup(string kind, string stored, string played)
    {
        // The stored mission and group must be in place before the stage opens. A contract with a
        // known name plays that group; an unknown name, or a stage of kind "objectives", falls
        // back to the first group, Loud.
        MemoryData.save(ContractsMissionResume.MissionKey, new MissionResult { missionName = "The job" });
        MemoryData.save(ContractsMissionResume.GroupKey, new MissionObjectiveGroup { name = stored });
        OpenStage(
            """
            - use: objective-group
              name: Loud
              children: [{ use: objective, name: loudly, with: { kind: ON_COME_TO_LOCATION } }]
            - use: objective-group
              name: Quiet
              children: [{ use: objective, name: quietly, with: { kind: ON_COME_TO_LOCATION } }]
            """,
            kind,
            "0");

        Assert.Equal(played, Assert.Single(Find.All<MissionObjectivesBehaviour>()).Name);
        Press("btn_objetives");
        AwaitText(played == "quietly" ? "<b>Quiet</b>" : "<b>Loud</b>");
        Assert.Equal(kind == "contract", Shows("The job"));
    }
}
