namespace Vornik.Game.Core;

// Pauses overlap in any order, so nobody can know what to put back. Each ends here, and the last to end runs the stage.
public partial class Orchestrator
{
    /// <summary>Sets the stage running, unless it is decided or something still holds the pause.</summary>
    public void Resume()
    {
        if (lastEvenWasEmmited) return;
        foreach (var holder in Find.All<IHoldsPause>())
        {
            if (holder.HoldsPause) return;
        }

        status = STATUS_ORCHESTRATOR.GAME_RUNNING;
    }
}
