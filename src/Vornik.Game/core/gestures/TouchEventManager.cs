/*
 * Each LateStep analyses the input into touchEventState, drops the gesture if the press belongs to
 * a panel, and delivers the rest to every listener along with the zoom. touchEventState lasts
 * until it is delivered, whereas isDragingActive outlives the frame so that a release can tell a
 * drag from a click. The pointer positions are shared by the mouse and touch paths, and the older
 * one moves on only after delivery.
 */
namespace Vornik.Game.Core;

/// <summary>Recognises at most one gesture a frame, from the mouse or from fingers, and tells its listeners.</summary>
public partial class TouchEventManager : Component
{
    public enum TouchEventState
    {
        DRAGING,
        ROTATING,
        ON_CLICK,
        ON_DOUBLE_CLICK,
        CALCULING_CLICK_TYPE,
        NONE,
    }

    [SceneData] public float dragVelocity = 10;
    [SceneData] public bool eventListenerEnable = true;

    private readonly List<ITouchEventListener> listeners = [];
    private TouchEventState touchEventState;
    /// <summary>
    /// Despite its name, this is the pointer's position at the last frame or press, not where the
    /// whole drag began.
    /// </summary>
    private Vector2 initialDragPosition = -Vector2.One;
    private Vector2 currentPointerPosition;
    private bool isDragingActive;
    /// <summary>
    /// Points back to where the pointer was: scaled for a drag, plain pixels for a right-button
    /// turn.
    /// </summary>
    private Vector2 directionDrag;

    private InputState Input => World.Input;

    private bool IsTouchDevice => World.Host.Device.Kind == DeviceKind.Touch;

    private Vector2 ScaledDrag
    {
        get
        {
            float wholeAspect = MathF.Floor(World.Host.ScreenSize.X / World.Host.ScreenSize.Y);
            // The aspect is rounded down, so 1920 by 1080 counts as 1 and 2400 by 1080 as 2. With
            // the former, 30 pixels in a frame of 1/60 second at velocity 10 become 30 / 60 * 10 *
            // 1 = 5.
            return (initialDragPosition - currentPointerPosition) * Time.Delta * dragVelocity * wholeAspect;
        }
    }

    public void addListener(ITouchEventListener listener) => listeners.Add(listener);

    public void removeListener(ITouchEventListener listener) => listeners.Remove(listener);

    /// <summary>
    /// FollowFinger divides by the dots per inch read here, which are 0 until then.
    /// </summary>
    protected override void Start() => MyDisplayMetricsAndroid.DisplayMetricsAndroid();

    protected override void LateStep()
    {
        Log.Info($"{World.Host.Device.Kind}");
        if (!eventListenerEnable) return;
        directionDrag = Vector2.Zero;
        float zoom = IsTouchDevice ? AnalyseTouches() : AnalyseMouse();

        // A press on a panel is the panel's to its end, even if the panel has closed by then.
        bool isMouseTurn = touchEventState == TouchEventState.ROTATING && !IsTouchDevice;
        // A right-button turn goes through even when the press began on a panel. Only the gesture
        // is dropped, so listeners still hear the zoom.
        var gesture = World.Ui.PressBeganOnPanel && !isMouseTurn ? TouchEventState.NONE : touchEventState;
        touchEventState = TouchEventState.NONE;
        // Indexing lets a listener add another during delivery, which would make a foreach throw.
        for (int i = 0; i < listeners.Count; i++) Deliver(gesture, zoom, listeners[i]);
        // This must follow delivery, since onDraging is given both the old and the new position.
        initialDragPosition = currentPointerPosition;
    }

    /// <returns>The zoom factor.</returns>
    private float AnalyseMouse()
    {
        currentPointerPosition = Input.Pointer;
        directionDrag = initialDragPosition - currentPointerPosition;
        bool hasMoved = directionDrag != Vector2.Zero;

        // This is tested before a new press clears isDragingActive below, so releasing after a
        // drag is not a click.
        if (Input.WasReleased(MouseButton.Left) && !isDragingActive) touchEventState = TouchEventState.ON_CLICK;
        if (Input.WasPressed(MouseButton.Right)) initialDragPosition = currentPointerPosition;
        if (Input.IsHeld(MouseButton.Right) && hasMoved) touchEventState = TouchEventState.ROTATING;
        if (Input.WasPressed(MouseButton.Left))
            (isDragingActive, initialDragPosition) = (false, currentPointerPosition);
        // Coming last, a left-button drag wins over a right-button turn in the same frame.
        if (Input.IsHeld(MouseButton.Left) && hasMoved)
            (touchEventState, isDragingActive, directionDrag) = (TouchEventState.DRAGING, true, ScaledDrag);

        return -Input.Wheel;
    }

    private void Deliver(TouchEventState gesture, float zoom, ITouchEventListener listener)
    {
        switch (gesture)
        {
            case TouchEventState.DRAGING:
                listener.onDraging(directionDrag);
                listener.onDraging(initialDragPosition, currentPointerPosition);
                break;
            case TouchEventState.ROTATING when IsTouchDevice:
                listener.onRotating(leftFinger.Delta, leftFinger.Position, rightFinger.Delta, rightFinger.Position);
                break;
            case TouchEventState.ROTATING:
                listener.onRotating(directionDrag);
                break;
            case TouchEventState.ON_CLICK:
                Log.Info("TouchEventState.ON_CLICK");
                listener.onClickUp(currentPointerPosition);
                break;
            case TouchEventState.ON_DOUBLE_CLICK:
                listener.onDoubleClick(currentPointerPosition);
                break;
        }

        listener.onZooming(zoom);
    }
}
