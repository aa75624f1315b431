namespace Vornik.Workbench;

/// <summary>With the service down, the contracts node says why it cannot open, and the campaign plays on.</summary>
internal sealed class OfflineWalkthrough : ContractWalkthrough
{
    protected override void Equip(HeadlessHost host)
    {
        base.Equip(host);
        Service.Dispose();
    }

    /// <summary>The landing dock is behind the player, so the map offers the club.</summary>
    protected override void Furnish(GameUser profile)
    {
        base.Furnish(profile);
        profile.leves[0].stages[1].status = NodeStageSegmentStatus.AVAILABLE;
        profile.currentIdStage = 1;
    }

    protected override void Play()
    {
        EnterMap();
        WalkToNode(ContractsNode);
        WaitUntil("the node says why", () => CanPress("MainHologramPanelConnectionError/btn_close"));
        Expect("it says that the server is out of reach", ShowsText("GENERAL.Error_connecting"));
        Shot("contracts-offline");
        Press("MainHologramPanelConnectionError/btn_close");
        Expect("the map is still the scene", World.Scene.Name == SceneNames.Map);

        ChooseStage(1);
        WaitForScene("1");
        PlayAs<Stage1Walkthrough>(stage => stage.Win());
        WaitForScene("2");
        Expect("the rewards are kept at home", ProfileFile.Load().funds > 0);
    }
}
