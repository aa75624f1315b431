namespace Vornik.Engine.Input;

/// <summary>The player's doings that the game has not seen yet, in the order they happened.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];

    public bool IsEmpty => events.Count == 0;

    /// <summary>Moves the pointer to a point in pixels from the bottom left.</summary>
    public void MoveTo(Vector2 position) => events.Enqueue(new InputEvent.Move(position));

    public void Press(MouseButton button = MouseButton.Left) => events.Enqueue(new InputEvent.Button(button, true));

    public void Release(MouseButton button = MouseButton.Left) => events.Enqueue(new InputEvent.Button(button, false));

    public void Scroll(float notches) => events.Enqueue(new InputEvent.Wheel(notches));

    public void Press(ArrowKey key) => events.Enqueue(new InputEvent.Key(key, true));

    public void Release(ArrowKey key) => events.Enqueue(new InputEvent.Key(key, false));

    public void Touch(params Touch[] touches) => events.Enqueue(new InputEvent.Fingers(touches));

    internal InputEvent? Take() => events.TryDequeue(out var next) ? next : null;

    /// <summary>Takes the next event only if it is a move or a turn of the wheel, which can share a frame.</summary>
    internal InputEvent? TakeMotion() =>
        events.TryPeek(out var next) && next is InputEvent.Move or InputEvent.Wheel ? events.Dequeue() : null;
}
