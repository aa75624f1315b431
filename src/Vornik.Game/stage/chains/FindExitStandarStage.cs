namespace Vornik.Game.Stage;

/// <summary>A chain that only shows the way: clicks and the camera stay the player's.</summary>
public class FindExitStandarStage : EventChain
{
    public override void onStart()
    {
        ListenToTakePoints();
        LockCamera(false);
        orchestrator.acceptOnlyClickInOnePointer = false;
    }

    public override void onTakePoint(IndicatorPoint indicatorPoint) => RemoveStagePointer();
}
