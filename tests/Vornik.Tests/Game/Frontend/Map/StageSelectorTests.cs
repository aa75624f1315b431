/*
 * Checks the stage selector that opens when the avatar arrives at a node: which scene a button
 * loads, when a checkpoint is offered, and which marks, texts and buttons the round and the open
 * stages bring. The profile and any checkpoint are stored before the map opens, and the walk to
 * the node then shows the selector. ExpectScene finishes a test that leaves the map, by skipping
 * the loading page and comparing the name of the scene reached.
 */
using System.Text.RegularExpressions;

namespace Vornik.Tests.Game.Frontend.Map;

public sealed class StageSelectorTests : MapTest
{
    [Theory]
    [InlineData(Outposts, 0, "intro-game")]
    [InlineData(Outposts, 3, "3")]
    [InlineData(Outposts, 13, "13-final-intro")]
    [InlineData(Special, 0, "28")]
    public void AStageButtonLoadsTheSceneOfTheNodeOpenedLastAndDropsTheCheckpoint(int node, int stage, string scene)
    {
        SaveCheckpoint("4");
        OpenMap(at: node, user => user.leves[Outposts].stages.ForEach(Open));
        // The selector is first shown for the other node: 3 - 0 gives Special and 3 - 3 gives
        // Outposts. A button that still held that node's stages would load the wrong scene.
        Selector.showStageSelectorMenu(Node(Special - node).mapNode!);
        Selector.onBack();
        WalkTo(node);

        Press(StageSelectorMenu.ButtonName(stage));

        Assert.True(Map.IsPaused);
        // The checkpoint was saved at the start, so it was removed on the way to the new stage.
        Assert.False(CheckpointFolder.Exists);
        ExpectScene(scene);
    }

    [Theory]
    [InlineData("4", true)]
    [InlineData("no-such-stage", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyACheckpointThatNamesAStageOfTheGameIsOffered(string? stage, bool isOffered)
    {
        World.Scenes["4"] = _ => [];
        // The null row saves no checkpoint at all, while the empty string saves one that names no
        // stage.
        if (stage is not null) SaveCheckpoint(stage);
        OpenMap(at: Outposts);
        WalkTo(Outposts);

        Assert.Equal(isOffered, Selector.loadLastCheckpintBtn.IsPressable);
        if (!isOffered) return;
        Press("btn_checkpoint");
        ExpectScene(stage!);
        // Going on from a checkpoint keeps it, unlike the choice of a stage.
        Assert.True(CheckpointFolder.Exists);
    }

    /// <summary>
    /// A null for lit means that no gear display exists in the first round. In the second the count
    /// is held between 0 and 3, so -1 lights none and 5 lights three.
    /// </summary>
    [Theory]
    [InlineData(1, 2, null)]
    [InlineData(2, -1, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 5, 3)]
    public void TheRoundTheGearsAndTheSpecialStageShowFromTheSecondRound(int round, int gears, int? lit)
    {
        OpenMap(
            at: Outposts, user => (user.leves[Outposts].round, user.leves[Outposts].stages[0].gears) = (round, gears));
        WalkTo(Outposts);

        var coin = World.Resources.Require<Texture>(GearStageDirective.LitIcon);
        Assert.Equal(
            lit, Find.One<GearStageDirective>()?.Owner.GetAllInTree<Image>().Count(icon => icon.Texture == coin));
        Assert.Equal(round > 1 ? "Round: 2" : null, Find.Named("LevelTitleRound")?.Require<Text>().Value);
        // Only stage 0 is open in the profile, and the second round adds the special stage 14.
        int[] pressable = round > 1 ? [0, 14] : [0];
        Assert.Equal(pressable, Enumerable.Range(0, 15).Where(id => ButtonOf(id).IsPressable));
        // An open stage shows its number counted from one, and a closed one shows no text.
        Assert.Equal(
            ["1", ""], Enumerable.Range(0, 2).Select(id => ButtonOf(id).Owner.Child("Text").Require<Text>().Value));
    }

    // A won stage looked the same as one not yet tried. Its mark follows the stage after it, and for the node's last
    // stage the next round.
    [Theory]
    [InlineData(1, 1, new int[0])]
    [InlineData(1, 2, new[] { 0 })]
    [InlineData(1, 6, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 6, new[] { 0, 1, 2, 3, 4, 13 })]
    public void AWonStageIsMarkedInTheSelector(int round, int open, int[] marked)
    {
        OpenMap(at: Outposts, user =>
        {
            user.leves[Outposts].round = round;
            // With six stages opened, 0 to 4 are marked and 5 is not, since the stage after it is
            // closed. The second round adds 13, the last one.
            user.leves[Outposts].stages.Take(open).ToList().ForEach(Open);
        });
        WalkTo(Outposts);

        var done = Enumerable.Range(0, StageSelectorMenu.StagesPerNode)
            .Where(id => ButtonOf(id).Owner.Child(StageSelectorMenu.DoneMark).Active);
        Assert.Equal(marked, done);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EveryNodesTextsAreTranslatedAndFit(string language)
    {
        OpenMap(change: user =>
        {
            CompleteCampaign(user);
            user.language = language;
        });

        // Nodes without stages are left out, and the others are shown one after another without
        // walking to them.
        foreach (var node in Map.currentMapInfo.nodes.Where(each => each.stages.Count > 0))
        {
            Selector.showStageSelectorMenu(node);
            RunSeconds(0.5f);
            Assert.Empty(World.Ui.FindCutTexts());
            // Three capitals, a dot and a further character are the shape of a text key, so a
            // match is a text left untranslated.
            Assert.DoesNotContain(Find.All<Text>(), text => Regex.IsMatch(text.Value, @"[A-Z]{3}\.\w"));
        }
    }

    private static Button ButtonOf(int id) => Find.Required(StageSelectorMenu.ButtonName(id)).Require<Button>();

    private static void Open(MapStage stage) => stage.status = NodeStageSegmentStatus.AVAILABLE;

    private static void SaveCheckpoint(string stage) =>
        CheckpointFolder.TryReplace([(CheckpointFolder.LevelRecord, new SaveLevelData { levelNumber = stage })]);

    private void ExpectScene(string name)
    {
        World.Scenes[name] = _ => [];
        Press("btn_skip");
        // Waits for any scene but the map, so a wrong destination fails on its name and not on a
        // timeout.
        RunUntil(() => Scene.Name != SceneNames.Map);
        Assert.Equal(name, Scene.Name);
    }
}
