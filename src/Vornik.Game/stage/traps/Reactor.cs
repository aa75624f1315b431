namespace Vornik.Game.Stage;

/// <summary>A trap. Its switch starts it, and while it is active it kills whoever is in its volume.</summary>
public partial class Reactor : InteractingObjectCommons
{
    private const float TickInterval = 0.1f;

    [SceneData] public REACTOR_EVENT_TYPE reactorEventType;
    [SceneData] public float timeToWaitForActivation = 2;
    [SceneData] public REACTOR_DURATION_ACTIVATE_ACTION_TYPE reactorDurationActivateActionType;
    [SceneData] public float timeToEndActionAfterEnd = 10;
    [SceneData] public REACTOR_ACTIVATE_ACTION reactorActivateAction;
    [SceneData] public float actionForce = 500;

    /// <summary>How far the trap would be heard; guards do not listen for traps.</summary>
    [SceneData] public float actionRatioSound = 10;
    [SceneData] public bool isRepeteable = true;

    public bool isReactorActive;
    public bool wasExecuted;
    public Actuator? actuator;

    /// <summary>All its animators have played their action out since it was started.</summary>
    public bool lasAnimationEnd;

    /// <summary>A guard is working at it.</summary>
    public bool isActivedReactorByInteraction;

    /// <summary>Counts the starts, so that the routines of an earlier start leave a later one alone.</summary>
    private int starts;

    /// <summary>When a started trap becomes active.</summary>
    public enum REACTOR_EVENT_TYPE
    {
        INMEDIATELY,
        AFTER_TIME,
        ON_SOMEONE_ENTER,
        ON_SOMEONE_ACTIVE,
    }

    /// <summary>How an active trap stops.</summary>
    public enum REACTOR_DURATION_ACTIVATE_ACTION_TYPE
    {
        INDETERMINATED,
        UNTIL_LAST_ANIMATION,
        DETERMINATED,
    }

    public override void onStart() => isReactorActive = false;

    public override void onAllAnimatorsEnd() => lasAnimationEnd = true;

    public void setActuator(Actuator actuator) => this.actuator = actuator;

    public void activeReactorByInteraction() => isActivedReactorByInteraction = true;

    public void desActiveReactorByInteraction() => isActivedReactorByInteraction = false;

    public void activateReactor()
    {
        if (wasExecuted && !isRepeteable) return;
        (lasAnimationEnd, wasExecuted) = (false, true);
        starts++;
        Run(activateReactorCoroutine());
        Run(determineAutomaticStopReactorCoroutine());
    }

    public void desActivateReactor()
    {
        isReactorActive = false;
        if (isRepeteable) currentAnimationState = ANIMATION_STATE.AFTER_ACTION;
    }

    public IEnumerator<Wait> activateReactorCoroutine()
    {
        int start = starts;
        currentAnimationState = ANIMATION_STATE.BEFOR_ACTION;
        if (reactorEventType == REACTOR_EVENT_TYPE.AFTER_TIME) yield return Wait.Seconds(timeToWaitForActivation);
        while (!IsSprung()) yield return Wait.Seconds(PollInterval);
        if (start != starts) yield break;

        isReactorActive = true;
        currentAnimationState = ANIMATION_STATE.ON_ACTION;
        while (isReactorActive && start == starts)
        {
            ForgetDeparted();
            for (int i = 0; i < targetsOnRange.Count; i++) onAction(targetsOnRange[i]);
            yield return Wait.Seconds(TickInterval);
        }
    }

    public IEnumerator<Wait> determineAutomaticStopReactorCoroutine()
    {
        int start = starts;
        while (!isReactorActive) yield return Wait.Seconds(PollInterval);
        switch (reactorDurationActivateActionType)
        {
            case REACTOR_DURATION_ACTIVATE_ACTION_TYPE.UNTIL_LAST_ANIMATION:
                while (!lasAnimationEnd) yield return Wait.Seconds(PollInterval);
                break;
            case REACTOR_DURATION_ACTIVATE_ACTION_TYPE.DETERMINATED:
                yield return Wait.Seconds(timeToEndActionAfterEnd);
                break;
            default:
                yield break;
        }

        // A trap that was stopped and started again in the meantime keeps the time of its new start.
        if (start != starts) yield break;
        desActivateReactor();
        actuator?.onReactorStop();
    }

    private bool IsSprung()
    {
        ForgetDeparted();
        return reactorEventType switch
        {
            REACTOR_EVENT_TYPE.INMEDIATELY or REACTOR_EVENT_TYPE.AFTER_TIME => true,
            REACTOR_EVENT_TYPE.ON_SOMEONE_ENTER => targetsOnRange.Count > 0,
            REACTOR_EVENT_TYPE.ON_SOMEONE_ACTIVE => isActivedReactorByInteraction,
            _ => false,
        };
    }
}
