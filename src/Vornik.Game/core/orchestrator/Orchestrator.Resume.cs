namespace Vornik.Game.Core;

// Pauses overlap in any order, so nobody can know what to put back. Each ends here, and the last to end runs the stage.
public partial class Orchestrator
{
    public bool IsPauseHeld => Find.All<IHoldsPause>().Any(holder => holder.HoldsPause);

    /// <summary>Sets the stage running, unless it is decided or something still holds the pause.</summary>
    public void Resume()
    {
        if (!lastEvenWasEmmited && !IsPauseHeld) status = STATUS_ORCHESTRATOR.GAME_RUNNING;
    }
}
