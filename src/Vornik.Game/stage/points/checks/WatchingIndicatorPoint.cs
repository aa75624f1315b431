namespace Vornik.Game.Stage;

/// <summary>A take point that is taken by what happens to the agent who was nearest to it at the start.</summary>
public abstract class WatchingIndicatorPoint : IndicatorPoint
{
    protected const string NobodyToKnockOut = "There is not Enemy to check nokeed!!!!!";
    private const float StageEventDelay = 0.3f;

    /// <summary>The agent to watch is still to be found.</summary>
    public bool checkMan = true;

    public VornikAvatar? avatar;

    /// <summary>What is logged when the stage has no agent.</summary>
    protected virtual string NobodyToWatch => NobodyToKnockOut;

    public override void onUpdate()
    {
        if (checkMan)
            FindAgent();
        else if (!taken && avatar is not null && IsMetBy(avatar))
            Take();
    }

    protected abstract bool IsMetBy(VornikAvatar watched);

    protected virtual void Taken()
    {
    }

    protected virtual void FindAgent()
    {
        checkMan = false;
        avatar = orchestrator.getAvatarNearPosition(Position);
        if (avatar is null) Log.Info(NobodyToWatch);
    }

    private void Take()
    {
        onTackeCallback?.Invoke(this);
        taken = true;
        Taken();
        After(StageEventDelay, orchestrator.stageEventEmtit);
    }
}
