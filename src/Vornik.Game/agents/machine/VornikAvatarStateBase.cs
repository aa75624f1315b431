using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

/// <summary>
/// Something that an agent can be doing. A state acts and reports, and decides nothing. An agent has one of each kind
/// for life, whose public fields are written just before it is used.
/// </summary>
public abstract class VornikAvatarStateBase(VornikAvatar avatar, Orchestrator orchestrator) : IAnimationStateListener
{
    public readonly VornikAvatar avatar = avatar;
    public readonly Orchestrator orchestrator = orchestrator;
    public readonly PathFollower agent = avatar.Require<PathFollower>();

    private readonly List<VornikAvatarStateManagerEvent> events = [];
    private Action<VornikAvatar>? initAvatarCallback;
    private Action<VornikAvatarStateManagerEvent, object>? listenerEventCallback;
    private IEnumerator<Wait>? updateCoroutine;
    private Routine? stateCoroutine;

    public bool isCurrentState { get; private set; }

    protected bool IsPaused => orchestrator.IsPaused;

    public virtual void onCurrentAnimationStateEnd(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!isCurrentState)
            return;
        Log.Info($"stateInfo {stateInfo.NameHash} {GetType().Name}");
        emmitEvent(ON_ANIMATION_END, stateInfo);
    }

    /// <summary>An override sets the state up first: the listener may already switch away on this report.</summary>
    public virtual void enter() => emmitEvent(ON_ENTER_STATE, this);

    /// <summary>The work of one activation, if the state has any.</summary>
    public virtual IEnumerator<Wait>? getUpdateCoroutine() => null;

    public virtual void exit() => emmitEvent(ON_EXIT_STATE, this);

    public void emmitEvent(VornikAvatarStateManagerEvent stateEvent, object Object)
    {
        if (!isCurrentState || events.Contains(stateEvent))
            return;
        events.Add(stateEvent);
        listenerEventCallback?.Invoke(stateEvent, Object);
    }

    internal void onInit(Action<VornikAvatar>? init, Action<VornikAvatarStateManagerEvent, object>? listener)
    {
        (initAvatarCallback, listenerEventCallback) = (init, listener);
        events.Clear();
        isCurrentState = true;
        updateCoroutine = getUpdateCoroutine();
        avatar.addAnimationStateListener(this);
    }

    internal void startCoroutine()
    {
        initAvatarCallback?.Invoke(avatar);

        // The callback may have switched, in which case this activation's work is gone or has been started.
        if (updateCoroutine is not { } work)
            return;
        updateCoroutine = null;
        stateCoroutine = avatar.Run(work);
    }

    internal void stopCoroutine()
    {
        avatar.removeAnimationStateListener(this);
        stateCoroutine?.Stop();
        updateCoroutine = null;
    }

    internal void afterExit() => isCurrentState = false;

    protected void Play(string animation) => avatar.setAnimatorParameter(animation);

    protected void End() => emmitEvent(ON_STATE_END, this);

    protected IEnumerator<Wait> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        End();
    }
}
