namespace Vornik.Game.Stage;

/// <summary>
/// The two ends of a pause. Pauses overlap in any order, so nobody can know what to put back: each ends with
/// <see cref="Resume"/>, and it is the last one to end that sets the stage running.
/// </summary>
public static class StagePause
{
    public static void Pause(this Orchestrator stage) => stage.status = Orchestrator.STATUS_ORCHESTRATOR.GAME_PAUSED;

    /// <summary>Sets the stage running, unless it is decided or something still holds the pause.</summary>
    public static void Resume(this Orchestrator stage)
    {
        if (stage.lastEvenWasEmmited) return;
        foreach (var holder in Find.All<IHoldsPause>())
        {
            if (holder.HoldsPause) return;
        }

        stage.status = Orchestrator.STATUS_ORCHESTRATOR.GAME_RUNNING;
    }
}
