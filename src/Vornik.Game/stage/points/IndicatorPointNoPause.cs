namespace Vornik.Game.Stage;

/// <summary>A take point that, once taken, keeps the stage running and takes away the option to drop a body.</summary>
public class IndicatorPointNoPause : IndicatorPoint
{
    public bool canCheck = true;

    public override void onTriggerEnter(Collider other)
    {
        base.onTriggerEnter(other);
        if (!canCheck || !taken || other.Get<PlayerController>() is not { } player) return;
        player.canShowDropOption = false;
        orchestrator.Resume();
        canCheck = false;
    }
}
