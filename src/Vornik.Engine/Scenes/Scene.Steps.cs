/*
 * Holds back starts and destruction until RunDueStarts and FinishDestruction are called. Run
 * passes over a component until its start step has been taken.
 */
namespace Vornik.Engine.Scenes;

public sealed partial class Scene
{
    private readonly Queue<Component> dueStarts = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly PriorityQueue<SceneObject, long> doomedObjects = new();

    internal void StartSoon(Component component) => dueStarts.Enqueue(component);

    /// <summary>Runs the start steps that are due, and those that they make due in turn.</summary>
    internal void RunDueStarts()
    {
        while (dueStarts.TryDequeue(out var component))
        {
            // One switched off before its start is dropped here, and RefreshRunning queues it
            // again on reactivation. If queued twice, it still starts once.
            if (component.IsRunning && !component.HasStarted)
                component.Take(StepKind.Start);
        }
    }

    internal void Run(StepKind kind)
    {
        foreach (var component in Index.Taking(kind))
        {
            if (component.IsRunning && component.HasStarted)
                component.Take(kind);
        }
    }

    internal void Doom(Component component) => doomedComponents.Enqueue(component);

    /// <summary>
    /// Without a delay the due frame is the current one, so the next FinishDestruction takes it.
    /// </summary>
    internal void Doom(SceneObject target, float afterSeconds) =>
        doomedObjects.Enqueue(target, World.Frame + (afterSeconds > 0 ? Time.FramesIn(afterSeconds) : 0));

    internal void FinishDestruction()
    {
        while (doomedComponents.TryDequeue(out var component))
            component.RemoveNow();
        // The earliest frame comes out first, so the first later one ends the loop.
        while (doomedObjects.TryPeek(out _, out long frame) && frame <= World.Frame)
            doomedObjects.Dequeue().DestroyNow();
    }
}
