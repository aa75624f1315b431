namespace Vornik.Game.Stage;

/// <summary>The chain of a stage without take points: a step only has the stage's state looked at again.</summary>
public class NoneEChainStage : EventChain
{
    public override void onStart()
    {
    }

    protected override void RevealNextPoint() => orchestrator.stageEventEmtit();
}
