namespace Vornik.Engine.Ui;

public sealed partial class UiSystem
{
    private const float DragThreshold = 8;

    // A double click's length. A press this soon after the scene changed was aimed at what the scene before showed:
    // the second half of a double click on the button that changed it, or an impatient click on that button.
    private const float SecondsBeforeANewSceneIsPressed = 0.5f;

    private ScrollView? grabbed;
    private Vector2 grabPoint;
    private bool dragging;

    /// <summary>Raised for every click of every button, before its listeners: the place for a click sound.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>
    /// The latest press began on a panel or a button. It stays so until the next press, so the release that closes a
    /// panel is still known not to be meant for the world.
    /// </summary>
    public bool PressBeganOnPanel { get; private set; }

    /// <summary>The pointer rested on a panel or a button when this frame began.</summary>
    public bool IsPointerOverPanel { get; private set; }

    /// <summary>The button that a press would reach now.</summary>
    public Button? Hovered { get; private set; }

    internal Button? Pressed { get; private set; }

    /// <summary>
    /// The topmost rectangle that takes a press at a screen point; none where it would reach the world.
    /// </summary>
    public UiRect? PanelAt(Vector2 point)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var rect = shown[i];
            if (rect.Reach.Contains(point) && TakesPresses(rect))
                return rect;
        }

        return null;
    }

    /// <summary>The button that a press here would reach; none in a new scene's first moments.</summary>
    internal Button? ButtonAt(Vector2 point) =>
        !IsSceneNew
        && PanelAt(point)?.Owner.GetInAncestors<Button>() is { Enabled: true, Rect.Projection.Settled: true } button
            ? button
            : null;

    internal void Step(InputState input)
    {
        Refresh();
        var point = input.Pointer;
        var panel = PanelAt(point);
        IsPointerOverPanel = panel is not null;
        Hovered = dragging ? null : ButtonAt(point);
        if (input.Wheel != 0)
            panel?.Owner.GetInAncestors<ScrollView>()?.Turn(input.Wheel);

        if (input.WasPressed(MouseButton.Left))
        {
            PressBeganOnPanel = IsPointerOverPanel;
            (Pressed, grabbed, grabPoint) = (Hovered, panel?.Owner.GetInAncestors<ScrollView>(), point);
        }

        DragTo(point);
        if (input.WasReleased(MouseButton.Left))
            Release();
    }

    /// <summary>Whether a button now takes a press: not in a scene's first moments after play changed it.</summary>
    public bool IsTakingPresses => !IsSceneNew;

    private static bool IsSceneNew =>
        World.Current.Frame - World.Current.SceneChangedInPlayAt < Time.FramesIn(SecondsBeforeANewSceneIsPressed);

    // A switched-off button whose picture is off too is not there at all.
    private static bool TakesPresses(UiRect rect) => rect.BlocksPointer
        || rect.Get<ScrollView>() is not null
        || (rect.Get<Button>() is { } button && (button.Enabled || rect.Get<Image>() is { Enabled: true }));

    private void DragTo(Vector2 point)
    {
        if (grabbed is null)
            return;
        dragging |= Math.Abs(point.Y - grabPoint.Y) > DragThreshold * Canvas.ScreenScale;
        if (!dragging)
            return;
        grabbed.Drag(point.Y - grabPoint.Y);
        (Pressed, grabPoint) = (null, point);
    }

    private void Release()
    {
        var button = Pressed;
        (Pressed, grabbed, dragging) = (null, null, false);
        if (button is not { Enabled: true, Rect.IsShown: true })
            return;
        try
        {
            if (button == Hovered)
                ButtonClicked?.Invoke(button);
            button.Release(clicked: button == Hovered);
        }
        catch (Exception error)
        {
            Log.Error(error, button);
        }
    }
}
