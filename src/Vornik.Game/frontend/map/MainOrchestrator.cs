/*
 * Brings the player's profile and the map's description together when the map opens. Create loads
 * the profile; Start loads the description, updates the profile from its nodes and starts a
 * coroutine that calls launcMapEvents after a short wait. That pass unlocks nodes and fires events
 * in list order, and ends in refreshMapInfo, which binds and links the node objects and saves the
 * profile. Other components share currentUser and status: MapRunner ignores taps while the map is
 * paused, and menus and events set that flag.
 */
namespace Vornik.Game.Frontend;

/// <summary>
/// The world map's controller. It holds the profile and the pause flag and, once the scene has opened, unlocks nodes,
/// fires their events and links the node objects.
/// </summary>
public class MainOrchestrator : Component
{
    /// <summary>The object whose children are the node objects.</summary>
    public const string GraphName = "graph";

    /// <summary>
    /// An event may call into MapMainMenu, whose animator field is only set in its own Start; the
    /// wait lets that happen first.
    /// </summary>
    private const float SecondsBeforeEvents = 0.5f;
    private const string SkyName = "Skybox1";

    public enum STATUS_MAIN_ORCHESTRATOR
    {
        /// <summary>
        /// The zero value, and so the enum's default; the status field is therefore set to
        /// GAME_RUNNING explicitly.
        /// </summary>
        GAME_PAUSED,
        GAME_RUNNING,
    }

    public MapInfo currentMapInfo = new();
    public GameUser currentUser = new();
    public STATUS_MAIN_ORCHESTRATOR status = STATUS_MAIN_ORCHESTRATOR.GAME_RUNNING;

    public bool IsPaused
    {
        get => status == STATUS_MAIN_ORCHESTRATOR.GAME_PAUSED;
        set => status = value ? STATUS_MAIN_ORCHESTRATOR.GAME_PAUSED : STATUS_MAIN_ORCHESTRATOR.GAME_RUNNING;
    }

    public GameUser getCurrentUser() => currentUser;

    public IEnumerator<Wait> startCoroutineLaunchMapEvents(float delay)
    {
        yield return Wait.Seconds(delay);
        launcMapEvents();
    }

    public void launcMapEvents()
    {
        foreach (var node in currentMapInfo.nodes)
        {
            // Unlocking writes to the profile too, so the conditions of the nodes that follow are
            // tested against a profile that already shows it.
            if (Holds(node.conditionsToUnLock) && !node.IsAvailable) Unlock(node);
            if (!node.IsAvailable) continue;
            foreach (var mapEvent in node.events)
            {
                if (Holds(mapEvent.conditionsToFire) && mapEvent.status == MapEventStatus.UNFIRED) Fire(node, mapEvent);
            }
        }

        refreshMapInfo(true, currentMapInfo);
    }

    /// <summary>Binds the node objects to the description, and links those that an open road joins.</summary>
    public void refreshMapInfo(bool save, MapInfo initialMapInfo)
    {
        List<GrapMapNode> nodes = [.. Find.Required(GraphName).Children.Select(child => child.Require<GrapMapNode>())];
        // Ids must be set on all the objects before the segments are read, as these look nodes up
        // by id. An object whose id is not in the description gets a null mapNode.
        foreach (var node in nodes)
        {
            node.idGraphNode = GrapMapNode.IdIn(node.Name);
            Log.Info($">>id {node.idGraphNode}");
            node.forceInit();
            node.mapNode = initialMapInfo.nodes.Find(described => described.id == node.idGraphNode);
        }

        foreach (var segment in initialMapInfo.segments)
        {
            var nodeA = nodes.Find(node => node.idGraphNode == segment.nodeAId);
            var nodeB = nodes.Find(node => node.idGraphNode == segment.nodeBId);
            if (nodeA is null || nodeB is null || !areConnected(nodeA, nodeB)) continue;
            Log.Info($"is connected {nodeA.idGraphNode}");
            nodeA.adjacents.Add(nodeB);
            nodeB.adjacents.Add(nodeA);
        }

        if (!save) return;
        currentMapInfo = initialMapInfo;
        ProfileFile.Save(currentUser);
    }

    public bool areConnected(GrapMapNode nodeA, GrapMapNode nodeB) => nodeA.IsAvailable && nodeB.IsAvailable;

    protected override void Create() => currentUser = ProfileFile.Load();

    protected override void Start()
    {
        Log.Info("loading initial map!");
        currentMapInfo = MapInfo.LoadInitial();
        currentUser.updateProgress(currentMapInfo.nodes);
        Run(startCoroutineLaunchMapEvents(SecondsBeforeEvents));
        SkyLoader.loadSky(SkyName);
    }

    private bool Holds(List<MapGroupCondition> conditions) =>
        ExpressionBooleanParser.evalStageContitions(conditions, currentUser, true);

    private IEnumerable<MapNode> CopiesOf(MapNode node) => currentUser.leves.Where(copy => copy.id == node.id);

    private void Unlock(MapNode node)
    {
        // The profile's copies change along with the map's own node; without a copy, only the node
        // itself changes.
        foreach (var record in CopiesOf(node).Append(node)) record.status = NodeStageSegmentStatus.AVAILABLE;
    }

    private void Fire(MapNode node, MapEvent mapEvent)
    {
        Log.Info($"fire {mapEvent.name}");
        Log.Info($"status {mapEvent.status}");
        mapEvent.status = MapEventStatus.FIRED;

        var levelEvent = World.Resources.Spawn(LevelEvent.Templates + mapEvent.name).Require<LevelEvent>();
        (levelEvent.unlockedLevel, levelEvent.mapEvent) = (node, mapEvent);
        // mapEvent must be set before this call, as MainMapTutorial reads its instructions from
        // it.
        levelEvent.executeEvent();

        foreach (var copy in CopiesOf(node).SelectMany(own => own.events).Where(own => own.id == mapEvent.id))
            copy.status = mapEvent.status;
    }
}
