namespace Vornik.Engine.Input;

/// <summary>Something that the player did, as a host reports it.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Button(MouseButton Which, bool IsDown) : InputEvent;

    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Key(ArrowKey Which, bool IsDown) : InputEvent;

    /// <summary>Every finger that is on the screen in one frame.</summary>
    public sealed record Fingers(params Touch[] Touches) : InputEvent;
}
