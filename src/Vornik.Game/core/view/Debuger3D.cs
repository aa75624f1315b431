/*
 * Draws coloured balls and boxes over a stage's objects whenever it is asked for markers.
 * DrawMarkers finds the orchestrator, keeps it, and then hands each kind of component to Mark,
 * which searches the scene afresh on every call and takes the colour from a ColorOf overload. The
 * two camera rigs are found by name and go through MarkRig instead. The show flags switch their
 * groups on and off; the checkpoints have no flag.
 */
namespace Vornik.Game.Core;

/// <summary>Shows a stage's maker its waypoints, platforms, rigs, prisons, rescue points and spawn points.</summary>
public class Debuger3D : Component, IDrawsMarkers
{
    private const float Lift = 0.1f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Yellow = new(1, 1, 0);
    private static readonly Color Magenta = new(1, 0, 1);
    private static readonly Color Cyan = new(0, 1, 1);

    [SceneData] public bool showJoinCameraManager = true;
    [SceneData] public bool showJoinMapCameraManager = true;
    [SceneData] public bool showWaypoints = true;
    [SceneData] public bool showMobileSqueres = true;
    [SceneData] public bool showSpaceShipResquePoints = true;
    [SceneData] public bool showPrisions = true;

    private Orchestrator? orchestrator;

    public void DrawMarkers(MeshBuilder markers)
    {
        // The waypoints are numbered once, at the first draw that finds the orchestrator. Until
        // then each draw searches again and still draws its markers.
        if (orchestrator is null)
        {
            orchestrator = Find.Named(Constants.orchestrator)?.Get<Orchestrator>();
            orchestrator?.NumberWaypoints();
        }

        if (showWaypoints) Mark<Waypoint>(markers, _ => Yellow);
        if (showMobileSqueres) Mark<MobileSquareBehaviour>(markers, ColorOf, lift: 0.5f, radius: 0.1f);
        if (showJoinCameraManager) MarkRig(markers, nameof(CamaraManager));
        if (showJoinMapCameraManager) MarkRig(markers, nameof(MapCamaraManager));
        if (showPrisions) Mark<Prison>(markers, prison => prison.isUnlocked ? Blue : Color.Black);
        if (showSpaceShipResquePoints) Mark<SpaceShipRescuePoint>(markers, ColorOf, lift: 1.5f);
        Mark<PlayerCheckpoint>(markers, _ => Cyan);
    }

    /// <summary>
    /// Red tells that the platform has no mobileSquare, green that it is moving, white that it
    /// stands still.
    /// </summary>
    private static Color ColorOf(MobileSquareBehaviour platform) =>
        platform.mobileSquare is not { } square ? Red : square.isMoving ? Green : Color.White;

    private static Color ColorOf(SpaceShipRescuePoint point) =>
        point.spaceShipRescuePointState == SpaceShipRescuePointState.CALLING_SPACE_SHIP ? Green : Color.Black;

    private static void Mark<T>(MeshBuilder markers, Func<T, Color> colorOf, float lift = Lift, float radius = 0.2f)
        where T : Component
    {
        foreach (var marked in Find.All<T>()) markers.Ball(marked.Position.Raised(lift), radius, colorOf(marked));
    }

    private static void MarkRig(MeshBuilder markers, string name)
    {
        // A stage without an object of this name gets no boxes for it.
        if (Find.Named(name) is not { } rig) return;
        var size = new Vector3(0.4f);
        markers.Box(rig.Position.Raised(Lift), size, Magenta);
        markers.Box(rig.Child("Base/Join").Position.Raised(Lift), size, Yellow);
    }
}
