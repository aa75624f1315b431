/*
 * Stores a profile with every outpost stage won, then opens the map and checks what it makes of
 * that: the announcement, the second round in the selector, and the same round in the stage that
 * is opened. Prepare records the wins through StageProgress, so the map reads progress written by
 * the game's own rules.
 */
namespace Vornik.Workbench;

/// <summary>
/// The map after the campaign: a new node is announced, and the selector shows the round and the coins.
/// </summary>
internal sealed class WorldMapSecondRoundWalkthrough : Walkthrough
{
    protected override string FirstScene => SceneNames.Map;

    protected override void Prepare()
    {
        var nodes = MapInfo.LoadInitial().nodes;
        var user = new GameUser { language = Language, currentMainMapLevelLocation = GrapMapNode.NameOf(OutpostsNode) };
        // Comes before the lines that index the user's levels, which are laid out from these
        // nodes.
        user.updateProgress(nodes);
        // Marked as already shown, so that no tutorial stands in front of the announcement.
        user.leves[OutpostsNode].events.ForEach(tutorial => tutorial.status = MapEventStatus.FIRED);
        foreach (var (index, stage) in nodes[OutpostsNode].stages.Index())
        {
            // The coins go round in fours: stages 0 to 4 get 3, 0, 1, 2 and 3. They are raised
            // before the win is recorded.
            for (int coin = 0; coin < (index + 3) % 4; coin++) user.RaiseStageValue("Coin");
            StageProgress.RecordWin(user, nodes[OutpostsNode], stage);
        }

        ProfileFile.Save(user);
    }

    protected override void Play()
    {
        WaitForMap();
        WaitUntil("the new node is announced", () => CanPress("UnlockedLevel/btn_continue"));
        Shot("announcement");
        EnterMap();

        OpenSelector();
        Expect("the round shows and the last stage is open", Shows($"{DataDictionary.Of(Language).getValue("GENERAL.Round")}: 2") && CanChooseStage(13));
        Shot("selector");
        Press(StageSelectorMenu.ButtonName(StageSelectorMenu.StagesPerNode));
        WaitUntil("the special stage's panel is open", () => CanPress("SpecialStage15/btn_continue"));
        Shot("special-stage");
        Press("SpecialStage15/btn_continue");
        CloseSelector();

        OpenSelector(FarRimNode);
        CloseSelector();
        Shot("far-rim");

        ChooseStage(1);
        Expect("the stage opens in its second round", Find.Required<Orchestrator>().currentMapLevel?.round == 2);
    }
}
