namespace Vornik.Engine.Input;

/// <summary>A finger on the screen in one frame, with its movement since the frame before.</summary>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, float Radius = 0);
