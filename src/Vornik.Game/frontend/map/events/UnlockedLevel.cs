/*
 * Pauses the map while its panel shows. executeEvent keeps the orchestrator's status, pauses it
 * and starts the showing animation; okEventButon starts the hiding one. Step waits for that to
 * reach Base.Hide, then restores the status and destroys the object.
 */
namespace Vornik.Game.Frontend;

/// <summary>Announces a node that has just become available, and holds the map still meanwhile.</summary>
public class UnlockedLevel : LevelEvent
{
    private Animator animator = null!;
    private MainOrchestrator orchestrator = null!;
    private MainOrchestrator.STATUS_MAIN_ORCHESTRATOR lastOrchestratorStatus;
    private bool onHideTrigger;

    public bool isShowing => !animator.CurrentState.IsName("Base.Hide");

    public override void executeEvent()
    {
        orchestrator = Find.Required<MainOrchestrator>();
        // Read before the pause overwrites it: a map that was already paused stays paused
        // afterwards.
        lastOrchestratorStatus = orchestrator.status;
        orchestrator.IsPaused = true;
        animator = Owner.Children[0].Require<Animator>();
        Find.Required<Translator>().initializeTranslator();
        animator.SetBool("show", true);
    }

    public void okEventButon()
    {
        onHideTrigger = true;
        animator.SetBool("show", false);
    }

    protected override void Step()
    {
        // onHideTrigger is tested first, as animator is null until executeEvent has run.
        if (!onHideTrigger || isShowing) return;
        orchestrator.status = lastOrchestratorStatus;
        onHideTrigger = false;
        Owner.DestroyNow();
    }
}
