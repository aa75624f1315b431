namespace Vornik.Game.Stage;

/// <summary>Taken when someone takes hold of the watched agent's body.</summary>
public class CheckTakeBodyManIndicatorPoint : WatchingIndicatorPoint
{
    public RagDollController? ragDoll;

    protected override void FindAgent()
    {
        base.FindAgent();
        ragDoll = avatar?.Get<RagDollController>();
    }

    protected override bool IsMetBy(VornikAvatar watched) => ragDoll is { IsRunning: true, draggerBodyRB: not null };
}
