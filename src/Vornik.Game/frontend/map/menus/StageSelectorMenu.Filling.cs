/*
 * Fills the panel and its stage buttons with the data of one node. loadLevelMenuInformation writes
 * the titles and then calls FillButton for each stage id from 0 to 13. The map's node gives the
 * names and says which stages are open, while the profile's copy of it gives the coins and the
 * wins. The buttons are found by name and used again for each node, so a filling must also clear
 * what the last one left.
 */
using System.Globalization;

namespace Vornik.Game.Frontend;

// Fills the menu in for a node.
public partial class StageSelectorMenu
{
    /// <summary>Followed by a stage's number in the campaign, it names the picture on the stage's button.</summary>
    public const string Pictures = "StagePictures/";

    /// <summary>The name of a stage's button. The one after the last stage's is the special button.</summary>
    public static string ButtonName(int stageId) => FormattableString.Invariant($"stg- ({stageId})");

    /// <summary>The child of a stage's button that marks the stage as won.</summary>
    public const string DoneMark = "done";

    public void loadLevelMenuInformation(MapNode mapNode)
    {
        Log.Info($"path languages/{mainOrchestrator.currentUser.language}");
        // From round 2 on, the round's title and the special button are on; ableButton shows the
        // coins by the same rule.
        bool isReplay = mapNode.round > 1;
        Write(Panel, "level-panel/LevelTitle", mapNode.name);
        Write(Panel, "history-panel/History", mapNode.history);
        // The doubled braces come out as single ones: round 2 gives "{GENERAL.Round}: 2", which
        // Write sends through the translator.
        Write(Panel, "level-panel/LevelTitleRound", FormattableString.Invariant($"{{GENERAL.Round}}: {mapNode.round}"));
        Panel.Child("level-panel/LevelTitleRound").Active = isReplay;

        for (int id = 0; id < StagesPerNode; id++) FillButton(mapNode, id);
        if (isReplay) enableSpecialButton(ButtonOf(StagesPerNode));
        else disableSpecialButton(ButtonOf(StagesPerNode));
    }

    public string getTextTranslated(string text) => Require<Translator>().translateSimpleText(text);

    public void ableButton(Button btn, int stgId, int gears, MapNode node)
    {
        // Ids count from 0 and labels from 1, so stage 0 shows "1".
        SetAble(btn, true, (stgId + 1).ToString(CultureInfo.InvariantCulture));
        var directive = btn.Owner.Child("gears").Require<GearStageDirective>();
        directive.enable(gears);
        // Must follow SetAble, which switches the same gears object on; in round 1 this switches
        // it off again.
        if (node.round > 1) directive.enableAll();
        else directive.disableAll();
    }

    public void disableButton(Button btn) => SetAble(btn, false, "");

    public void enableSpecialButton(Button btn) => SetSpecialAble(btn, true);

    public void disableSpecialButton(Button btn) => SetSpecialAble(btn, false);

    private static void SetSpecialAble(Button button, bool isAble)
    {
        button.Enabled = button.Owner.Child("question").Active = isAble;
        button.Owner.Child("lock").Active = !isAble;
    }

    private void SetAble(Button button, bool isAble, string label)
    {
        Write(button.Owner, "Text", label);
        button.Enabled = button.Owner.Child("gears").Active = isAble;
        button.Owner.Child("cover").Active = !isAble;
    }

    private void FillButton(MapNode node, int id)
    {
        var (button, stage) = (ButtonOf(id), node.stages.Find(each => each.id == id));
        Write(button.Owner, "Name", stage?.name ?? "");
        // Stage 3 of node 2 has the number 3 + 14 * 2 = 31, and so the picture StagePictures/31.
        // Without a stage, the last node's picture is taken off.
        button.Owner.Child("Picture").Require<Image>().Texture = stage is null
            ? null
            : World.Resources.Load<Texture>(FormattableString.Invariant($"{Pictures}{NumberOf(node.id, id)}"));

        // Otherwise a click would also run the handlers of earlier fillings. It precedes the early
        // return, so a closed stage's button is cleared too.
        button.RemoveListeners();
        var ownNode = mainOrchestrator.currentUser.leves.Find(own => own.id == node.id);
        if (button.Owner.FindChild(DoneMark) is { } done)
            done.Active = stage?.status == NodeStageSegmentStatus.AVAILABLE && ownNode is not null && StageProgress.IsWon(ownNode, id);
        // A stage that is missing from the node gives null here and counts as closed.
        if (stage?.status != NodeStageSegmentStatus.AVAILABLE)
        {
            disableButton(button);
            return;
        }

        var played = ownNode?.stages.Find(own => own.id == id);
        ableButton(button, id, played?.gears ?? 0, node);
        button.Clicked += () => onStageClick(node.id, id);
    }

    private static Button ButtonOf(int stageId) => Find.Required(ButtonName(stageId)).Require<Button>();

    private void Write(SceneObject parent, string path, string text) =>
        parent.Child(path).Require<Text>().Value = getTextTranslated(text);
}
