namespace Vornik.Game.Core;

// From a click on the screen to a tap on the ground or on a thing.
public partial class Orchestrator
{
    /// <summary>The tag of a rectangle that swallows taps, in one of the panels named below.</summary>
    public const string OverUiTag = "overUI";

    private const float TapReach = 5000;
    private const float StagePointerRadius = 0.5f;

    // From how high over a marked object it and its floor are looked for: above any stand or shelf that it rests on.
    private const float MarkedFloorSearchHeight = 50;

    private static readonly string[] PanelsThatSwallowTaps =
    [
        "GamePanelMain", "GameMenu", "LostMenu", "WeaponMenuPanel", "take_btn", "leave_btn", "ContractsACtionsPanel",
        "CostumeSourceOptionsPanel", "ContractsInformationPanel", "CostumeSourceOptionAccept",
        "CostumeSourceOptionCancel", "RigthMainBtnsPanel",
    ];

    private readonly List<IGesture> listeners = [];

    /// <summary>Set by tutorials: only a tap next to the stage pointer counts.</summary>
    [SceneData] public bool acceptOnlyClickInOnePointer;

    /// <summary>Where a click on the running stage landed, and whether it counts as a tap.</summary>
    public event Action<RayHit, bool>? ClickLanded;

    /// <summary>The nearest thing under a point of the screen that takes taps. Walls and props hide nothing.</summary>
    public static RayHit? Pick(Vector2 screenPosition) => First(HitsUnder(screenPosition), TakesTaps);

    /// <summary>The marker that keeps to the edge of the screen, away from its object, over a point of the screen.</summary>
    public static WaypointIndicator? MarkerAtTheEdge(Vector2 screenPosition) =>
        Find.All<WaypointIndicator>().FirstOrDefault(marker =>
            !marker.IsOnScreen && marker.Rect.IsShown && marker.Rect.ScreenArea.Contains(screenPosition));

    public void addGestureListener(IGesture listener) => listeners.Add(listener);

    public void removeListener(IGesture listener) => listeners.Remove(listener);

    public void onClickUp(Vector2 screenPosition)
    {
        if (IsPointerOverGUI() || IsPaused) return;
        var picked = Pick(screenPosition);
        if (picked is not { } thing || thing.Owner.Has<Ground>())
            picked = TapOfMarkerAtTheEdge(screenPosition) ?? picked;
        if (picked is { } tap && validateClick(tap.Point))
        {
            ClickLanded?.Invoke(tap, true);
            Dispatch(tap);
        }
        else if ((picked ?? First(HitsUnder(screenPosition), _ => true)) is { } refused)
        {
            ClickLanded?.Invoke(refused, false);
        }
    }

    public bool validateClick(Vector3 clickPosition) =>
        !acceptOnlyClickInOnePointer
        || Find.One<StagePointer>()?.Position.FlatDistanceTo(clickPosition) <= StagePointerRadius;

    public bool IsPointerOverGUI() => PanelsThatSwallowTaps.Any(IsPointerOverPanel);

    public bool IsPointerOverPanel(string name) => TapShields.CoverPointer(name);

    public UiRect FindPanelTransform(string gamePanelName, string panel) =>
        Find.Required(gamePanelName).Child(panel).Require<UiRect>();

    // There is no main camera while a film or an objective's camera has the screen. A close-up that is merely laid
    // over it leaves the clicks free, and they must land where they are seen to.
    private static List<RayHit> HitsUnder(Vector2 screenPosition) =>
        Camera.Main is not null && Camera.Current is { } camera
            ? camera.Scene.Physics.RaycastAll(camera.RayThrough(screenPosition), TapReach)
            : [];

    private static RayHit? First(List<RayHit> hits, Predicate<RayHit> match) =>
        hits.FindIndex(match) is >= 0 and var index ? hits[index] : null;

    // A marker that keeps to the edge of the screen stands over floor a few steps off, or over nothing, while its hand
    // says to go where it points: a click on it that would reach only the floor, or nothing, is a tap on its object,
    // or on the floor beneath an object that takes no taps, so the player goes the whole way there. Walked to as floor,
    // a thing to take would end under the player's feet, where a click on it meets the player. A thing under the
    // pointer still takes the click, as the marked object may itself be in view below the edge, and the marker is no
    // button: a click beside it reaches the world as ever.
    private static RayHit? TapOfMarkerAtTheEdge(Vector2 screenPosition)
    {
        if (MarkerAtTheEdge(screenPosition) is not { } marker) return null;
        var above = marker.Position + Vector3.UnitY * MarkedFloorSearchHeight;
        var hits = marker.Scene.Physics.RaycastAll(new Ray(above, -Vector3.UnitY), TapReach);
        return First(hits, hit => marker.Owner.IsWithin(hit.Owner) && TakesTaps(hit))
            ?? First(hits, hit => hit.Owner.Has<Ground>());
    }

    private static bool TakesTaps(RayHit hit) => hit.Owner.Components.Any(component => component
        is VornikAvatar or Ground or Door or Key or CostumeSource or EvidenceBox or Actuator or MissionObjetivePice
        or ArmamentSource or ProjectileSource or InteractingObject or IndicatorPoint);

    private void Dispatch(RayHit tap)
    {
        bool isGround = tap.Owner.Has<Ground>();

        // Over a copy, since a listener may come or go in answer to the tap.
        foreach (var listener in listeners.ToArray())
        {
            if (isGround) listener.onClick(tap.Point);
            else listener.onClick(tap.Owner, tap.Point);
        }
    }
}
