namespace Vornik.Content.Kit;

/// <summary>Ties looks and sounds to the state of a mechanism, which itself knows nothing of them.</summary>
/// <param name="react">Hears the condition at the start, and then whenever it changes.</param>
internal sealed class Watcher(Func<bool> condition, Action<bool> react) : Component
{
    private bool? held;

    protected override void LateStep()
    {
        bool holds = condition();
        if (holds == held)
            return;
        held = holds;
        react(holds);
    }
}
