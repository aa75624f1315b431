/*
 * Orders a touch's phases: InputState counts those before Ended as down.
 */
namespace Vornik.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
