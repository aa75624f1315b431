namespace Vornik.Workbench;

// Getting about the world map.
public abstract partial class Walkthrough
{
    /// <summary>The ids of the map's nodes that lead somewhere.</summary>
    protected const int OutpostsNode = 0, FarRimNode = 1, ContractsNode = 2, SpecialNode = 3;

    protected static MapRunner MapAvatar => Find.Required<MapRunner>();

    protected static GrapMapNode NodeOnMap(int id) => Find.Required(GrapMapNode.NameOf(id)).Require<GrapMapNode>();

    /// <summary>
    /// Waits until the map has opened and fired its events, which may then be waiting for the player.
    /// </summary>
    protected void WaitForMap()
    {
        WaitForScene(SceneNames.Map);
        WaitUntil("the map has come into view", () =>
            MapAvatar.currentLevelNode.mapNode is not null && Find.Required("Curtain").Require<UiGroup>().Opacity == 0);
    }

    /// <summary>
    /// Waits for the map, and dismisses what greets the player there: announcement, invitation, tutorial.
    /// </summary>
    protected void EnterMap()
    {
        WaitForMap();
        if (Find.One<UnlockedLevel>() is { } announcement)
        {
            Press("UnlockedLevel/btn_continue");
            WaitUntil("the announcement has gone", () => !announcement.Exists);
        }

        if (CanPress("MainHologramPanel/btn_close")) Press("MainHologramPanel/btn_close");
        if (IsDialogueOpen) ReadDialogue();
        WaitUntil("the map takes orders", () => !Find.Required<MainOrchestrator>().IsPaused);
    }

    /// <summary>Clicks a node and waits until the avatar stands on it. Whatever the node opens is left open.</summary>
    /// <returns>The ids of the nodes on the way, both ends included.</returns>
    protected List<int> WalkToNode(int id)
    {
        var (node, rig) = (NodeOnMap(id), Find.Required<MapCamaraManager>());
        WaitUntil("the camera is free", () =>
            rig.enableToListingMouseEvents() && rig.cameraStatus == BaseCamaraManager.CameraStatus.NORMAL);
        List<int> passed = [MapAvatar.currentLevelNode.idGraphNode];
        Click(node);
        WaitUntil($"the avatar stands on node {id}", () =>
        {
            if (MapAvatar.currentLevelNode.idGraphNode != passed[^1])
                passed.Add(MapAvatar.currentLevelNode.idGraphNode);
            return MapAvatar.currentLevelNode == node && MapAvatar.IsAtRest;
        });
        return passed;
    }

    /// <summary>Goes to a node and waits for its stage selector, unless a selector is open already.</summary>
    protected void OpenSelector(int node = OutpostsNode)
    {
        if (!Find.Required<StageSelectorMenu>().isShowing) WalkToNode(node);
        WaitUntil("the stage selector is open", () => CanPress("StageSelectorMenu/btn_back"));
    }

    protected void CloseSelector()
    {
        Press("StageSelectorMenu/btn_back");
        WaitUntil("the stage selector has gone", () => !Find.Required<StageSelectorMenu>().isShowing);
    }

    /// <summary>Whether the open selector offers a stage.</summary>
    protected bool CanChooseStage(int stage) => CanPress(StageSelectorMenu.ButtonName(stage));

    /// <summary>Starts a stage from the map, and returns in the first frame of the scene that it leads to.</summary>
    protected void ChooseStage(int stage, int node = OutpostsNode)
    {
        OpenSelector(node);
        LeaveMapBy(StageSelectorMenu.ButtonName(stage));
    }

    /// <summary>Resumes the checkpoint from the map, and returns in the first frame of its stage.</summary>
    protected void ResumeCheckpointFromMap()
    {
        OpenSelector();
        LeaveMapBy("StageSelectorMenu/btn_checkpoint");
    }

    protected void LeaveMapForMenu()
    {
        Press("MapMainMenu/btn_menu");
        LeaveMapBy("MapMainMenu/btn_exit");
    }

    private void LeaveMapBy(string button)
    {
        Press(button);
        Press("GeneralLoadPanel/btn_skip");
        WaitUntil("the map is left", () => World.Scene.Name != SceneNames.Map);
        RunFrame();
    }
}
