/*
 * Chases the point that a subclass supplies through Quarry, steering afresh at each unpaused check
 * so that a moving quarry is followed. After enter sets the agent going, the coroutine checks
 * every 0.05 seconds until the quarry is within distanceToAttack, the agent is blocked or
 * GoesOnAfter refuses. It then stops the agent and reports the outcome.
 */
namespace Vornik.Game.Agents;

/// <summary>Closes in on a quarry, running while it is far, and reports whether it came within reach.</summary>
public abstract class VornikAvatarStatePursuit(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    protected const float CheckSeconds = 0.05f;
    private const float RunningDistance = 4;

    public float distanceToAttack = 0.8f;

    protected abstract Vector3 Quarry { get; }

    private float Distance => avatar.Position.DistanceTo(Quarry);

    /// <summary>
    /// Worked out anew on each use, so the pace changes during a chase: at distance 4.1 the speed
    /// is 4, at exactly 4 it is already 2.5.
    /// </summary>
    private Pace Pace => Distance > RunningDistance ? Pace.Run : Pace.Stalk;

    public float gteAvatarSpeed() => Pace.Speed;

    public float gteAvatarAngularSpeed() => 360;

    public string getAnimationState() => Pace.Animation[0];

    public string getAnimationStateWithWeapon() => Pace.AnimationWithWeapon[0];

    public bool isWalking() => agent.RemainingDistance > agent.StoppingDistance;

    public override void enter()
    {
        Play(avatar.currentWeapon is null ? getAnimationState() : getAnimationStateWithWeapon());
        agent.IsStopped = false;
        Steer();
        base.enter();
    }

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        yield return Wait.FixedStep;
        var headway = new Headway();
        float time = 0;
        bool hasTimeLeft;
        do
        {
            // Time is counted in checks, not by the clock, and goes on during a pause. A refusal
            // still lets this check finish, as it is only looked at after the wait.
            hasTimeLeft = GoesOnAfter(time += CheckSeconds);
            agent.IsStopped = IsPaused;
            if (!agent.IsStopped)
            {
                Play(AnimationUnderWay());
                Steer();
                // Noted only while under way, so a pause is not taken for an obstacle. A stride of
                // 0.01 or less since the last note counts as blocked.
                headway.Note(avatar.Position);
            }

            yield return Wait.Seconds(CheckSeconds);
        }
        while (Distance > distanceToAttack && !headway.IsBlocked && hasTimeLeft);

        agent.IsStopped = true;
        // Judged by distance alone, so a chase that runs out of time within reach still reports
        // success.
        emmitEvent(VornikAvatarStateManagerEvent.ON_STATE_END, Distance <= distanceToAttack);
    }

    protected abstract string AnimationUnderWay();

    /// <summary>Called as each check begins: whether there may be another.</summary>
    protected virtual bool GoesOnAfter(float seconds) => true;

    private void Steer()
    {
        agent.Speed = gteAvatarSpeed();
        agent.AngularSpeed = gteAvatarAngularSpeed();
        agent.Destination = Quarry;
    }
}
