namespace Vornik.Game.General;

/// <summary>
/// A world-wide place for one thing of a scene. It is held weakly, so that a scene that has gone is not kept in memory
/// by what it left here. Each use derives a type of its own, since a world keeps one of each type.
/// </summary>
public abstract class WeakSlot<T>
    where T : class
{
    private readonly WeakReference<T?> held = new(null);

    /// <summary>What was put here last, unless it has since been collected.</summary>
    public T? Held
    {
        get => held.TryGetTarget(out var found) ? found : null;
        set => held.SetTarget(value);
    }
}
