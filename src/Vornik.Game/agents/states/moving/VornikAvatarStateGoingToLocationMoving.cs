namespace Vornik.Game.Agents;

/// <summary>
/// A move to a point, which ends there, when it is blocked or when it has taken too long, and reports whether it
/// arrived. One that is interrupted leaves the agent under way.
/// </summary>
public abstract class VornikAvatarStateGoingToLocationMoving(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    private const float UsualStopDistance = 0.3f;
    private const float ArrivalSlack = 0.2f;
    private const float CheckSeconds = 0.1f;

    /// <summary>Each check counts for one frame, so this is three minutes, pauses included.</summary>
    private const float TimeLimit = 30;

    public Vector3 targetDestination;

    /// <summary>Holds until the end of the next move.</summary>
    public float distanceToStop = UsualStopDistance;

    protected abstract Pace Pace { get; }

    protected virtual bool FacesItsWay => true;

    public virtual float gteAvatarSpeed() => Pace.Speed;

    public virtual float gteAvatarAngularSpeed() => 360;

    public virtual string[] getAnimationState() => Pace.Animation;

    public virtual string[] getAnimationStateWithWeapon() => Pace.AnimationWithWeapon;

    public virtual void onMoveUpdated(Vector3 previousPosition)
    {
    }

    public override void enter()
    {
        PlayGait();
        agent.IsStopped = false;
        agent.AngularSpeed = gteAvatarAngularSpeed();
        agent.Destination = targetDestination;
        agent.UpdatesRotation = FacesItsWay;
        base.enter();
    }

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        yield return Wait.FixedStep;
        var headway = new Headway();
        float time = 0;
        do
        {
            Check(ref headway);
            yield return Wait.Seconds(CheckSeconds);
            time += Time.Delta;
        }
        while (getAgentRemainingDistance() > distanceToStop && !headway.IsBlocked && time < TimeLimit);

        setStopAgent(true);
        bool hasArrived = getDistanceWhitTheTarget() <= distanceToStop + ArrivalSlack;

        // Before the report, whose listener may set up the next move.
        distanceToStop = UsualStopDistance;
        emmitEvent(VornikAvatarStateManagerEvent.ON_STATE_END, hasArrived);
    }

    public float getDistanceWhitTheTarget() => avatar.Position.FlatDistanceTo(targetDestination);

    public float getAgentRemainingDistance() => avatar.Enabled ? agent.RemainingDistance : 0;

    public bool checkIfAgentStoped() => agent.IsStopped || !agent.Enabled;

    public void setStopAgent(bool isStopped)
    {
        if (avatar.Enabled)
            agent.IsStopped = isStopped;
    }

    private void Check(ref Headway headway)
    {
        agent.Speed = gteAvatarSpeed();
        agent.UpdatesRotation = FacesItsWay;
        setStopAgent(IsPaused);
        if (checkIfAgentStoped())
            return;
        PlayGait();
        if (headway.LastPosition is { } previous)
            onMoveUpdated(previous);
        headway.Note(avatar.Position);
    }

    private void PlayGait() =>
        avatar.setAnimatorParameter(avatar.HoldsLargeWeapon ? getAnimationStateWithWeapon() : getAnimationState());
}
