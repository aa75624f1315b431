/*
 * Starts a stage in two steps. Create pauses, loads the map records and the profile, gathers the
 * objectives, measures the floor and starts the upload of the profile; Start looks up the
 * controls, registers for touches, and then either restores the checkpoint or opens with the
 * mission summary. Order matters in Create: the profile is given the map's nodes, and the
 * objectives are read from currentMapStage, so LoadMap comes before both. From then on Step only
 * keeps the pointers in line with the pause flag.
 */
using System.Globalization;

namespace Vornik.Game.Core;

/// <summary>
/// The spine of a stage: it holds the pause flag, the profile and the stage's map records, turns clicks into taps,
/// decides win and loss, and restores a checkpoint. This file is its start-up.
/// </summary>
public partial class Orchestrator : Component, ITouchEventListener
{
    private const int StageOfUnnumberedScene = 2;
    private const int GroundMargin = 2;
    /// <summary>
    /// Starting value for the two minima, high enough that the first piece of floor replaces it.
    /// </summary>
    private const int FarAway = 100_000_000;

    public enum STATUS_ORCHESTRATOR
    {
        /// <summary>
        /// First, and so the enum's default: a new orchestrator counts as paused even before Create
        /// runs.
        /// </summary>
        GAME_PAUSED,
        GAME_RUNNING,
    }

    public List<Ground> ground = [];
    public List<SceneObject> groundObj = [];
    public SceneObject camaraManager = null!;
    public int xGroundBounds;
    public int zGroundBounds;
    public int xInitGroundBounds = FarAway;
    public int zInitGroundBounds = FarAway;

    /// <summary>Only a flag: time runs on in a pause, and whatever should hold still reads this.</summary>
    public STATUS_ORCHESTRATOR status;

    public int currentIdLevel;
    public int currentIdStage;
    public MapStageMeta? mapStageMeta;
    /// <summary>
    /// Null in a contract-only scene, and where the node has no stage with the scene's number.
    /// </summary>
    public MapStage? currentMapStage;
    /// <summary>
    /// A contract-only scene keeps this empty node, whose round of 1 hides the coins and is sent
    /// with the profile.
    /// </summary>
    public MapNode currentMapLevel = new();
    public MapInfo currentMapInfo = new();
    public GameUser currentUser = new();

    public bool IsPaused => status == STATUS_ORCHESTRATOR.GAME_PAUSED;

    /// <summary>Whoever pauses ends with <see cref="Resume"/>.</summary>
    public void Pause() => status = STATUS_ORCHESTRATOR.GAME_PAUSED;

    /// <summary>
    /// Ids run from 1 in the order in which the search returns the waypoints, and replace any they
    /// had.
    /// </summary>
    public void NumberWaypoints()
    {
        int id = 0;
        foreach (var waypoint in Find.All<Waypoint>()) waypoint.id = ++id;
    }

    protected override void Create()
    {
        Pause();
        mapStageMeta = Find.One<MapStageMeta>();
        if (mapStageMeta is not { IsContractOnly: true }) LoadMap();
        currentUser = ProfileFile.Load();
        currentUser.updateCurrentMapInformation(currentMapInfo.nodes);
        loadOjectives();
        MeasureGround();
        NumberWaypoints();
        camaraManager = Find.Named(nameof(CamaraManager))
            ?? throw new VornikException(Owner, Constants.exceptionCamaraManagerNotFound);
        // Coins appear only once the node's round has passed 1, so a first play has none.
        if (currentMapLevel.round <= 1) HideCoins();
        currentUser.deviceId = World.Host.Device.Id;
        Run(callWebService());
    }

    protected override void Start()
    {
        FindControls();
        Find.Required<TouchEventManager>().addListener(this);
        // Exactly one of the two runs, as the restore stands in for the opening summary.
        if (CheckpointFolder.BelongsToThisStage) Run(loadSavedMissionCR());
        else Find.Required<ContractsMissionResume>().initialShow();
    }

    protected override void Step() => setEnableTrakingSystem(!IsPaused);

    private static void HideCoins()
    {
        foreach (var resource in Find.All<StageResource>())
        {
            if (resource.Name == Constants.Coin) resource.Owner.Active = false;
        }
    }

    private void LoadMap()
    {
        // A scene named 7 is stage 7. A name that is no number makes TryParse leave 0, which is
        // then replaced by 2.
        if (!int.TryParse(Scene.Name, CultureInfo.InvariantCulture, out currentIdStage))
            currentIdStage = StageOfUnnumberedScene;
        // Integer division drops the remainder, so a run of consecutive stage ids shares one node.
        currentIdLevel = currentIdStage / Constants.numberOfstageByLevel;
        currentMapInfo = MapInfo.LoadInitial();
        // A missing node stops the start-up, whereas a missing stage only leaves currentMapStage
        // null and the sky unchanged.
        currentMapLevel = currentMapInfo.nodes.Find(node => node.id == currentIdLevel)
            ?? throw new InvalidOperationException($"The map has no node {currentIdLevel}.");
        currentMapStage = currentMapLevel.stages.Find(stage => stage.id == currentIdStage);
        if (currentMapStage is not null) SkyLoader.loadSky(currentMapStage.sky);
    }

    // Each piece counts with its whole size on either side, which leaves the camera room beyond the floor's edge.
    private void MeasureGround()
    {
        ground = [.. Find.All<Ground>()];
        foreach (var piece in ground)
        {
            // Taps on the floor are found by raycast, which needs a collider to hit.
            if (!piece.Has<Collider>()) throw new InvalidOperationException(Constants.exceptionGroundMesheNotFound);
            groundObj.Add(piece.Owner);
            var size = (piece.Owner.GetInTree<Renderer>() ?? piece.Require<Renderer>()).Bounds.Size;
            var (x, z) = ((int)piece.Position.X, (int)piece.Position.Z);
            // A piece at x 10 that is 20 wide reaches from -10 to 30. The casts cut towards zero,
            // so -3.7 counts as -3.
            xGroundBounds = Math.Max(xGroundBounds, x + (int)size.X);
            zGroundBounds = Math.Max(zGroundBounds, z + (int)size.Z);
            xInitGroundBounds = Math.Min(xInitGroundBounds, x - (int)size.X);
            zInitGroundBounds = Math.Min(zInitGroundBounds, z - (int)size.Z);
        }

        // Only the upper bounds get the margin: the 30 above becomes 32, while -10 stays.
        xGroundBounds += GroundMargin;
        zGroundBounds += GroundMargin;
    }

    /// <summary>
    /// Has no yield of its own, so the fields are filled as soon as Create calls it, before the
    /// returned upload begins to run.
    /// </summary>
    private IEnumerator<Wait> callWebService()
    {
        currentUser.round = currentMapLevel.round.ToString(CultureInfo.InvariantCulture);
        currentUser.currentMaxLevel = currentUser.HighestAvailableStage().ToString(CultureInfo.InvariantCulture);
        currentUser.country = World.Host.Device.Language;
        return updateUserInServer();
    }
}
