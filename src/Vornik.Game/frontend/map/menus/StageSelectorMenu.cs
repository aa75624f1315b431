/*
 * Opens the stage menu of a node and leads from it into a stage. MapRunner calls
 * showStageSelectorMenu on arrival, which hides the main button, fills the panel and opens it.
 * From there onStageClick loads the scene of the picked stage, onLoadLastCheckpoint loads the
 * saved one, and onBack returns to the map.
 */
using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>The menu of a node's stages. It starts one of them, or resumes the checkpoint.</summary>
public partial class StageSelectorMenu : AnimatedPanel
{
    /// <summary>The object of the special stage's own panel.</summary>
    public const string SpecialStage = "SpecialStage15";

    public const int StagesPerNode = 14;

    [SceneData] public Button loadLastCheckpintBtn = null!;

    private MapMainMenu mapMainMenu = null!;
    private MainOrchestrator mainOrchestrator = null!;

    private SceneObject Panel => Owner.Children[0];

    public void showStageSelectorMenu(MapNode mapNode)
    {
        mapMainMenu.onHiddeMainButton();
        loadLevelMenuInformation(mapNode);
        showAgain();
    }

    public void showAgain()
    {
        // Looked up again at each opening, since the checkpoint can change after Start.
        OfferCheckpoint();
        IsOpen = true;
    }

    public void onBack()
    {
        mapMainMenu.onShowMainButton();
        IsOpen = false;
    }

    public void showHistory() => Panel.Require<Animator>().SetBool("showHistory", true);

    public void hideHistory() => Panel.Require<Animator>().SetBool("showHistory", false);

    public void showEspecialStage15()
    {
        IsOpen = false;
        ShowSpecialStage(true);
    }

    public void onStageClick(int idLevel, int stgId)
    {
        // Picking a stage gives up the saved checkpoint, even when it is of that same stage.
        CheckpointFolder.Discard();
        mainOrchestrator.IsPaused = true;
        IsOpen = false;
        Find.Required<GeneralLoadPanel>().showAndLoad(SceneOf(NumberOf(idLevel, stgId)));
    }

    public void onLoadLastCheckpoint()
    {
        if (CheckpointFolder.SavedStage is { Length: > 0 } stage) Find.Required<GeneralLoadPanel>().showAndLoad(stage);
    }

    internal static void ShowSpecialStage(bool show) =>
        Find.Required(SpecialStage).Require<Animator>().SetBool("show", show);

    protected override void Start()
    {
        (mapMainMenu, mainOrchestrator) = (Find.Required<MapMainMenu>(), Find.Required<MainOrchestrator>());
        OfferCheckpoint();
    }

    /// <summary>
    /// Numbers run on across nodes: stage 13 of node 0 is 13, and stage 0 of node 1 is 14.
    /// </summary>
    private static int NumberOf(int nodeId, int stageId) => stageId + StagesPerNode * nodeId;

    /// <summary>
    /// Numbers 5 to 12, and those from 14 on, lead to the scene "28".
    /// </summary>
    private static string SceneOf(int stageNumber) => stageNumber switch
    {
        0 => SceneNames.Intro,
        >= 1 and <= 4 => stageNumber.ToString(CultureInfo.InvariantCulture),
        13 => "13-final-intro",
        _ => "28",
    };

    // A checkpoint that does not say which stage it is of cannot be resumed.
    private void OfferCheckpoint() => loadLastCheckpintBtn.Enabled = CheckpointFolder.SavedStage is { Length: > 0 };
}
