/*
 * Runs the player's figure as a state machine that handles one state in each Step. Start places it
 * on the node that the profile names and then registers for touches. A tap sets nextGrapMapNode
 * and newRoutAble; Stand, at rest, turns these into a route, and the walking states follow it.
 * Entering the destination sets comeToDestiny, and Stand opens the node when the walk has ended.
 * While a menu shows, the state is not advanced, so a walk goes on from there once the menu
 * closes.
 */
namespace Vornik.Game.Frontend;

/// <summary>The player on the world map. It walks to the node that is clicked, and opens what it finds there.</summary>
public partial class MapRunner : Component, ITouchEventListener
{
    private const int MostSearchSteps = 100000;

    public MapRunnerMacroState mapRunnerMacroState;

    /// <summary>The node that it stands on, or entered last.</summary>
    public GrapMapNode currentLevelNode = null!;

    /// <summary>
    /// Null until the first tap on an available node; Stand reads it only under newRoutAble, which
    /// is set together with it.
    /// </summary>
    public GrapMapNode? nextGrapMapNode;

    private readonly WayPointGraph wgraph = new();
    private MainOrchestrator mainOrchestrator = null!;
    private CharacterCollider characterController = null!;
    private StageSelectorMenu stageSelectorMenu = null!;
    private MapMainMenu mapMainMenu = null!;
    private MapCamaraManager cameraManager = null!;
    private Animator animator = null!;
    private bool newRoutAble;
    private bool comeToDestiny;
    private bool initializeCamera = true;

    /// <summary>It stands, with nowhere left to go.</summary>
    public bool IsAtRest => mapRunnerMacroState == MapRunnerMacroState.IS_REPOSING && !newRoutAble && !comeToDestiny;

    private bool IsUnderMenu => stageSelectorMenu.isShowing || mapMainMenu.isShowing;

    /// <summary>
    /// Entering a node on the way clears comeToDestiny, so only the destination is opened.
    /// </summary>
    public void onEnterGrapMapNode(GrapMapNode grapMapNode) =>
        (currentLevelNode, comeToDestiny) = (grapMapNode, grapMapNode == nextGrapMapNode);

    public void onComeToNode(MapNode mapNode)
    {
        Log.Info($"Arrived at node {mapNode.id}");
        if (mapNode.type is MapNodeType.LEVEL or MapNodeType.SPECIAL_LEVEL)
            stageSelectorMenu.showStageSelectorMenu(mapNode);
        else if (mapNode.type is MapNodeType.CONTRACTS) openContracts();

        // Saved for node types that open nothing, too; Start looks the node up by this name.
        mainOrchestrator.currentUser.currentMainMapLevelLocation = currentLevelNode.Name;
        ProfileFile.Save(mainOrchestrator.currentUser);
    }

    public void openContracts()
    {
        var contracts = Find.One<HologramAdvertising>();
        if (mainOrchestrator.currentUser.fbConnected) contracts?.openContracts();
        else contracts?.onSelect();
    }

    protected override void Start()
    {
        (mainOrchestrator, cameraManager) = (Find.Required<MainOrchestrator>(), Find.Required<MapCamaraManager>());
        animator = Require<Animator>();
        characterController = Get<CharacterCollider>()
            ?? throw new VornikException(Owner, "this object must have a character controller");
        var graph = Find.Named(MainOrchestrator.GraphName) ?? throw new VornikException(Owner, "graph does not found");

        var user = mainOrchestrator.currentUser;
        // A name that matches no node falls back to the first child, so the graph needs at least
        // one.
        var start = graph.Children.FirstOrDefault(node => node.Name == user.currentMainMapLevelLocation)
            ?? graph.Children[0];
        user.currentMainMapLevelLocation = start.Name;
        currentLevelNode = start.Require<GrapMapNode>();
        Position = start.Position;

        (stageSelectorMenu, mapMainMenu) = (Find.Required<StageSelectorMenu>(), Find.Required<MapMainMenu>());
        // Comes last, so that no tap arrives before the fields that onClickUp reads are set.
        Find.Required<TouchEventManager>().addListener(this);
    }

    protected override void Step()
    {
        if (initializeCamera)
        {
            initializeCamera = false;
            cameraManager.Position = Position;
            cameraManager.updateCameraTransform();
        }

        if (IsUnderMenu) animator.SetOnly();
        else mapRunnerMacroState = NextState();
    }

    private MapRunnerMacroState NextState() => mapRunnerMacroState switch
    {
        MapRunnerMacroState.IS_REPOSING => Stand(),
        MapRunnerMacroState.IS_MOVING => moving(),
        MapRunnerMacroState.IS_ROLLING => rolling(),
        _ => validatingNextMove(),
    };

    private MapRunnerMacroState Stand()
    {
        // Has to precede reposing, which takes the first point from this queue.
        if (newRoutAble) route = wgraph.getRoute(currentLevelNode, nextGrapMapNode!, MostSearchSteps);
        newRoutAble = false;
        animator.SetBool(Running, false);
        var next = reposing();
        if (comeToDestiny)
        {
            Log.Info($"Come to:: {currentLevelNode.Name}");
            // Cleared so that one arrival opens the node once. A tap on the node underfoot also
            // leads here, since onClickOnNodeMap sets the flag itself.
            comeToDestiny = false;
            onComeToNode(currentLevelNode.mapNode!);
        }

        return next;
    }
}
