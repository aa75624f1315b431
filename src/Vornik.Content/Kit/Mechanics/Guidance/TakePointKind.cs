namespace Vornik.Content.Kit;

/// <summary>What takes a point. The last four watch the agent who starts nearest to it.</summary>
public enum TakePointKind
{
    Reached,
    ReachedWithoutPause,
    Dead,
    KnockedOut,
    BodyTaken,
    Dragging,
}
