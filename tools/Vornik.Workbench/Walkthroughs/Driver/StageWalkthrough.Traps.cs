namespace Vornik.Workbench;

// Springing traps on guards who keep to their rounds.
public abstract partial class StageWalkthrough
{
    /// <summary>Longer than any guard's round.</summary>
    protected const float Round = 90;

    /// <summary>Waits until somebody has just settled down at a stop of his route, and so will be busy a while.</summary>
    protected void WaitForWork(string name, int stop)
    {
        var mind = Agent(name).Require<EnemyVornikAvatarStateManager>();
        bool IsAtWork() => mind.currentState == mind.stateWorking && mind.currentWaypointTarget?.Name == $"stop-{stop}";
        WaitUntil($"{name} is on the move", () => !IsAtWork(), Round);
        WaitUntil($"{name} is at work", IsAtWork, Round);
    }

    /// <summary>Works a trap's switch, as soon as a click would be heeded.</summary>
    protected void ThrowSwitch(string trap)
    {
        var lever = Find.Required(trap).GetInTree<Actuator>()!;
        WaitForControl();
        Click(lever);
        WaitUntil($"the {trap} is armed", () => lever.reactor.wasExecuted);
    }
}
