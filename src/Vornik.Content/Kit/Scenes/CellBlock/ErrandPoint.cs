namespace Vornik.Content.Kit;

/// <summary>A take point that marks where something is to be done, and is taken when it is done.</summary>
internal abstract class ErrandPoint : IndicatorPoint
{
    protected abstract bool IsDone { get; }

    // An errand done ahead of its turn waits for it, so that the chain's events fire one at a time.
    public override void onUpdate()
    {
        if (taken || !pointActive || orchestrator.IsPaused || !IsDone) return;
        taken = true;
        base.onUpdate();
        orchestrator.stageEventEmtit();
    }

    public override void onTriggerEnter(Collider other)
    {
    }
}
