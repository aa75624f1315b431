namespace Vornik.Game.Agents;

/// <summary>
/// The state machine of an agent that acts by itself, and the base of its mind. It keeps exactly one state current;
/// a mind expresses all that it does as a switch or as a chain of states.
/// </summary>
public abstract partial class VornikAvatarStateManager : Component
{
    public VornikAvatar avatar = null!;
    public Orchestrator orchestrator = null!;
    public VornikAvatarStateBase currentState = null!;

    /// <summary>Counts the states entered, so that a switch can tell when a listener has made another.</summary>
    private int activations;

    public VornikAvatarStateBase getCurrentState() => currentState;

    /// <summary>
    /// Leaves the current state, also for itself, and enters the next. This ends the running chain, unless one of
    /// that chain's callbacks asks for it. An agent that is down or dying does not switch.
    /// </summary>
    /// <param name="initAvatarCallback">Runs after the state's entry, and so may override what that has set.</param>
    /// <param name="listenerEventCallback">Hears the reports of this activation.</param>
    public void setCurrentState(
        VornikAvatarStateBase? nextState,
        Action<VornikAvatar>? initAvatarCallback = null,
        Action<VornikAvatarStateManagerEvent, object>? listenerEventCallback = null)
    {
        if (nextState is null || !CanSwitch())
            return;
        if (runningChain is { IsInCallback: false } || nextState == stateDying)
            EndChain();
        Switch(nextState, initAvatarCallback, listenerEventCallback);
    }

    /// <summary>The mind's start-up, once the states exist.</summary>
    protected abstract void onStart();

    protected abstract void onUpdate();

    protected override void Start()
    {
        avatar = Require<VornikAvatar>();
        Log.Info("<color=red> VornikAvatarStateManager </color>");
        orchestrator = Find.Required<Orchestrator>();
        CreateStates();
        Switch(new VornikAvatarStateNone(avatar, orchestrator), null, null);
        onStart();
    }

    protected override void Step()
    {
        onUpdate();
        if (orchestrator.IsPaused)
            avatar.pasuseAnimations();
        else if (avatar.animator?.Speed == 0)
            avatar.playAnimations();
    }

    // The work of a body that has fallen may still report its end, and no callback must come of that.
    protected override void Deactivated()
    {
        if (Has<KnokedTag>())
            EndChain();
    }

    private bool CanSwitch()
    {
        if (avatar is not { Exists: true })
            return false;
        if (!avatar.Enabled)
            Log.Info("<color='red'>The changing state process was ignored due to avatar is disabled </color>");
        return avatar.Enabled && currentState != stateDying;
    }

    private void Switch(
        VornikAvatarStateBase next, Action<VornikAvatar>? init, Action<VornikAvatarStateManagerEvent, object>? listener)
    {
        // A state that a listener enters on hearing the exit is left in its turn.
        while (currentState is { isCurrentState: true } old)
        {
            int leaving = activations;
            old.stopCoroutine();
            old.exit();
            if (leaving == activations)
                old.afterExit();
        }

        int entering = ++activations;
        currentState = next;
        next.onInit(init, listener);
        next.enter();

        // One that it enters on hearing the entry has the last word.
        if (entering == activations)
            next.startCoroutine();
    }
}
