namespace Vornik.Engine.Input;

/// <summary>
/// The mouse, keys and fingers in the current frame. A move, a press and a release each get a frame of their own,
/// however fast they came, so the game never misses a click or mistakes one for a drag.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<MouseButton> heldButtons = [];
    private readonly HashSet<ArrowKey> heldKeys = [];
    private readonly List<Touch> touches = [];
    private InputEvent.Button? change;

    /// <summary>Where the mouse or the first finger is, in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the pointer moved in this frame while it was down.</summary>
    public bool IsPointerDrag { get; private set; }

    public bool IsHeld(MouseButton button) => heldButtons.Contains(button);

    public bool IsHeld(ArrowKey key) => heldKeys.Contains(key);

    public bool WasPressed(MouseButton button) => change is { IsDown: true } && change.Which == button;

    public bool WasReleased(MouseButton button) => change is { IsDown: false } && change.Which == button;

    internal void Advance(InputQueue queue)
    {
        ForgetLastFrame();
        if (queue.TakeMotion() is not { } motion)
        {
            Apply(queue.Take());
            return;
        }

        Apply(motion);
        while (queue.TakeMotion() is { } more)
            Apply(more);
    }

    private void ForgetLastFrame()
    {
        change = null;
        Wheel = 0;
        IsPointerDrag = false;
        touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    private void Apply(InputEvent? happened)
    {
        switch (happened)
        {
            case InputEvent.Move move:
                IsPointerDrag |= heldButtons.Count > 0 && move.Position != Pointer;
                Pointer = move.Position;
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Button button:
                change = Set(heldButtons, button.Which, button.IsDown) ? button : null;
                break;
            case InputEvent.Key key:
                Set(heldKeys, key.Which, key.IsDown);
                break;
            case InputEvent.Fingers fingers:
                Apply(fingers.Touches);
                break;
        }
    }

    // The first finger also acts as the mouse, so that buttons answer to it.
    private void Apply(Touch[] fingers)
    {
        touches.Clear();
        touches.AddRange(fingers);
        IsPointerDrag = fingers.Any(touch => touch.Phase == TouchPhase.Moved);
        if (fingers.Length > 0)
            Pointer = fingers[0].Position;
        Apply(new InputEvent.Button(MouseButton.Left, fingers.Any(touch => touch.Phase < TouchPhase.Ended)));
    }

    private static bool Set<T>(HashSet<T> held, T item, bool isDown) => isDown ? held.Add(item) : held.Remove(item);
}
