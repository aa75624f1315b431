namespace Vornik.Game.Frontend;

/// <summary>A panel that pauses the stage from when it opens until it has quite gone.</summary>
public abstract class PausingPanel : AnimatedPanel, IHoldsPause
{
    protected Orchestrator orchestrator = null!;

    private bool onHideTrigger;

    public bool HoldsPause => IsOpen || onHideTrigger;

    protected override void Start() => orchestrator = Find.Required<Orchestrator>();

    protected override void Step()
    {
        if (!onHideTrigger || isShowing) return;
        onHideTrigger = false;
        orchestrator.Resume();
    }

    protected void Open()
    {
        (IsOpen, onHideTrigger) = (true, false);
        orchestrator.Pause();
    }

    protected void Close(bool thenResume) => (IsOpen, onHideTrigger) = (false, thenResume);
}
