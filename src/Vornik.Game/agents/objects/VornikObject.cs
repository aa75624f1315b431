namespace Vornik.Game.Agents;

/// <summary>A thing with an animated model, whose animation is chosen by a set of boolean parameters.</summary>
public abstract class VornikObject : VornikBase
{
    public Animator? animator;
    public Action? endCurrentCallback;
    public readonly List<IAnimationStateListener> animationStateListeners = [];

    public override void initialiteBaseObject()
    {
        if (Owner.FindChild(AgentParts.Model) is null)
            return;
        animator = FindAnimator();
        foreach (var prop in Owner.GetAllInTree<WorkObject>())
            prop.animator = animator;
    }

    public void setAnimatorParameter(params ReadOnlySpan<string> actions) => setAnimatorParameter(null, actions);

    /// <param name="endCallback">Runs at every exit of a state until the next request.</param>
    public void setAnimatorParameter(Action? endCallback, params ReadOnlySpan<string> actions)
    {
        endCurrentCallback = endCallback;
        animator ??= FindAnimator();
        if (animator is null)
            Log.Info("<color=orange> animator does not initialized </color>");
        else
            animator.SetOnly(actions);
    }

    public void offAnimationStates() => animator?.SetOnly();

    public void pasuseAnimations() => animator?.Speed = 0;

    public void playAnimations() => animator?.Speed = 1;

    public void addAnimationStateListener(IAnimationStateListener listener)
    {
        if (!animationStateListeners.Contains(listener))
            animationStateListeners.Add(listener);
    }

    public void removeAnimationStateListener(IAnimationStateListener listener) =>
        animationStateListeners.Remove(listener);

    public void onCurrentAnimationStateEnd(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (endCurrentCallback is not null)
        {
            Log.Info("calling callback here ");
            endCurrentCallback();
        }

        // A copy: the state that a listener switches to must not take this exit for its own.
        foreach (var listener in animationStateListeners.ToArray())
            listener.onCurrentAnimationStateEnd(animator, stateInfo, layerIndex);
    }

    private Animator? FindAnimator() => Owner.FindChild(AgentParts.Model)?.GetInTree<Animator>();
}
