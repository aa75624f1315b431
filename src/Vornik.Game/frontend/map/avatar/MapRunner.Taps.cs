/*
 * Turns taps into orders for the walk. onClickUp casts a ray from the screen point and hands each
 * node that it hits to onClickOnNodeMap, which notes the destination and sets flags. Stand reads
 * these once the runner is in IS_REPOSING, and works out the route there.
 */
namespace Vornik.Game.Frontend;

// Choosing where to go.
public partial class MapRunner
{
    public const string DestinationMarker = "3D Cursors/location point - big";

    /// <summary>How far above its node the marker is put.</summary>
    public const float MarkerHeight = 5;

    private const float RayReach = 1000;

    public void onClickUp(Vector2 screenPosition)
    {
        if (IsUnderMenu || IsPointerOverGUI() || mainOrchestrator.IsPaused || Camera.Main is not { } camera) return;
        Log.Info("New click event!!!!!!!!!");
        foreach (var hit in Scene.Physics.RaycastAll(camera.RayThrough(screenPosition), RayReach))
        {
            if (hit.Owner.Get<GrapMapNode>() is not { } node) continue;
            Log.Info($"Level> {hit.Owner}");
            onClickOnNodeMap(node);
        }
    }

    public void onDoubleClick(Vector2 screenPosition) => Log.Info("New double click event!!!!!!!!!");

    /// <summary>A walk under way first ends the stretch that it is on.</summary>
    public void onClickOnNodeMap(GrapMapNode grapMapNode)
    {
        if (!grapMapNode.IsAvailable) return;
        World.Resources.Spawn(DestinationMarker, grapMapNode.Position.Raised(MarkerHeight));
        (newRoutAble, nextGrapMapNode, comeToDestiny) = (true, grapMapNode, grapMapNode == currentLevelNode);
        // With the queue empty, moving ends in IS_REPOSING at the next point, and Stand then plans
        // from the node entered last.
        route.Clear();
    }

    /// <summary>
    /// Takes the first hit, in RaycastAll's order, on a Ground or a MobileSquareBehaviour. Without
    /// one it gives Vector3.Zero, which can also be a real point, so onGround has to be checked.
    /// </summary>
    public Vector3 getPointInGround(Ray ray, out bool onGround)
    {
        var hits = Scene.Physics.RaycastAll(ray, RayReach);
        int first = hits.FindIndex(hit => hit.Owner.Has<Ground>() || hit.Owner.Has<MobileSquareBehaviour>());
        onGround = first >= 0;
        return onGround ? hits[first].Point : Vector3.Zero;
    }

    public bool IsPointerOverGUI() => IsPointerOverPanel(nameof(MapMainMenu));

    public bool IsPointerOverPanel(string name) => TapShields.CoverPointer(name);
}
