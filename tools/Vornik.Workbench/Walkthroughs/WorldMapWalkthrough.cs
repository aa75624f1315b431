/*
 * Goes round the map checking which nodes and stages are open and that each panel closes again,
 * then restarts to see what was kept. VisitOutposts, CrossTheIsland and UseMenu run in this order
 * because each starts where the last one left the avatar: the road to the contracts must begin at
 * the outposts, and the restart must find the avatar on the special node.
 */
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>A new player's first look at the world map: the tutorial, every open node, and every panel.</summary>
internal sealed class WorldMapWalkthrough : Walkthrough
{
    protected override string FirstScene => SceneNames.Map;

    protected override void Play()
    {
        WaitForMap();
        Wait(2);
        Shot("tutorial");
        EnterMap();
        Wait(1.5f);
        Expect("the first level is pointed at", Find.One<MainMapPointer>() is not null);
        Shot("pointer");

        VisitOutposts();
        CrossTheIsland();
        UseMenu();

        // UseMenu moves nobody, so the place to be remembered is the one where CrossTheIsland
        // opened its last selector.
        Restart(SceneNames.Map);
        WaitForMap();
        Expect("the tutorial is shown once", !IsDialogueOpen);
        Expect("the avatar is where it was left", MapAvatar.currentLevelNode == NodeOnMap(SpecialNode));

        ChooseStage(0, SpecialNode);
        WaitUntil("its stage is said to be coming", () => CanPress("ComingSoonPanel/btn_continue"));
        Shot("coming-soon");
        Press("ComingSoonPanel/btn_continue");
        EnterMap();
    }

    private void VisitOutposts()
    {
        // Clicks the node's sight and does not wait for the arrival, so that the picture catches
        // the avatar on its way.
        Click(Find.All<Sight>().First(sight => sight.Of == NodeOnMap(OutpostsNode)).Position);
        Wait(0.7f);
        Shot("running");
        WaitUntil("the avatar arrives", () => MapAvatar.IsAtRest);
        OpenSelector();
        Expect("the pointer has gone", Find.One<MainMapPointer>() is null);
        // Stage 1 is the next in line and stage 14 a far one; neither may open before a win.
        Expect("only the first stage is open", CanChooseStage(0) && !CanChooseStage(1) && !CanChooseStage(14));
        Expect("there is nothing to resume", !CanPress("btn_checkpoint"));
        Shot("selector");

        Press("btn_history");
        WaitUntil("the history shows", () => CanPress("btn_close_history"));
        Shot("history");
        Press("btn_close_history");
        CloseSelector();
    }

    private void CrossTheIsland()
    {
        // The pattern fixes both the length and the order of the road, so a detour or a missing
        // node fails it.
        Expect("the avatar takes the shortest road", WalkToNode(ContractsNode) is [0, 7, 5, 6, 2]);
        WaitUntil("the invitation shows", () => CanPress("MainHologramPanel/btn_close"));
        Shot("invitation");
        Press("MainHologramPanel/btn_close");
        WalkToNode(6);
        Shot("contracts");

        Click(NodeOnMap(FarRimNode));
        // Watched for a second, since a walk could begin a moment after the click; one look that
        // finds the avatar moving is enough to fail.
        Expect("a closed node draws nobody", !Within(1, () => !MapAvatar.IsAtRest));
        Shot("closed-node");
        BringIntoView("the eastern edge", () => new Vector3(36, 0, -24));
        Shot("east");

        OpenSelector(SpecialNode);
        Shot("special-level");
        CloseSelector();
    }

    private void UseMenu()
    {
        Press("btn_menu");
        WaitUntil("the menu is open", () => CanPress("btn_resources"));
        Shot("menu");
        Press("btn_resources");
        WaitUntil("the resources show", () => CanPress("SpecialResources/btn_continue"));
        Shot("resources");
        Press("SpecialResources/btn_continue");
        // Both are needed: the button must be within reach again and the map running, not paused
        // behind a closed panel.
        WaitUntil("the map is back", () => CanPress("btn_menu") && !Find.Required<MainOrchestrator>().IsPaused);
    }
}
