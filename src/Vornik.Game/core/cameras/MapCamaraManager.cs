/*
 * Tells the base rig where it may stand on the world map, when it listens, and how far it tilts
 * and zooms. onStart must run first, since limitPosition and the gesture check read the objects it
 * finds. In frames that take gestures, onUpdate sets the rig's height from the relief, and
 * limitPosition leaves that height alone.
 */
namespace Vornik.Game.Core;

/// <summary>The world map's rig: it keeps within the rim, follows the relief and holds still under a menu.</summary>
public class MapCamaraManager : BaseCamaraManager
{
    private const float ProbeHeight = 100;
    private const float ProbeReach = 1000;

    [SceneData] public Vector2 clampRotationLimit = new(-0.4f, 0);

    private readonly List<RayHit> below = [];
    private SceneObject mapRim = null!;
    private StageSelectorMenu stageSelectorMenu = null!;
    private MapMainMenu mapMainMenu = null!;
    private MainOrchestrator mainOrchestrator = null!;

    public override void onStart()
    {
        mapRim = Find.Required(nameof(MapRim));
        stageSelectorMenu = Find.Required(nameof(StageSelectorMenu)).Require<StageSelectorMenu>();
        mapMainMenu = Find.Required(nameof(MapMainMenu)).Require<MapMainMenu>();
        mainOrchestrator = Find.Required<MainOrchestrator>();
    }

    public override void onUpdate()
    {
        var probe = new Ray(Position with { Y = ProbeHeight }, -Vector3.UnitY);
        foreach (var hit in Scene.Physics.RaycastAll(probe, ProbeReach, below))
        {
            // The ray runs from height 100 down to -900 through the rig's own X and Z, so only the
            // height changes. Hits on other colliders are skipped, and without a hit the rig keeps
            // its height.
            if (hit.Collider is HeightFieldCollider) Position = hit.Point;
        }
    }

    public override bool enableToListingMouseEvents() =>
        !stageSelectorMenu.isShowing
        && !mapMainMenu.isShowing
        && mainOrchestrator.status == MainOrchestrator.STATUS_MAIN_ORCHESTRATOR.GAME_RUNNING;

    public override Vector3 limitPosition(Vector3 position) =>
        Vector3.Clamp(position, mapRim.Child("min").Position, mapRim.Child("max").Position) with { Y = position.Y };

    public override float getMinDistance() => 5;

    public override Vector2 getClampRotationLimit() => clampRotationLimit;
}
