namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Tells the animated object, and through it the agent's current state.</summary>
public static class AnimatorStateMachineListener
{
    private const int BaseLayer = 0;

    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
        if (animator.Owner.GetInAncestors<VornikObject>() is { Owner.IsActiveInScene: true } animated)
            animated.onCurrentAnimationStateEnd(animator, stateInfo, BaseLayer);
    }
}

/// <summary>Tells the agent that a round of its work is over.</summary>
public static class EventWorkTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onWorkAnimationEnds();
}

/// <summary>Tells the agent that its yell is over.</summary>
public static class EventYellingEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onYellAnimationEnds();
}

/// <summary>Tells the agent that it has changed its clothes.</summary>
public static class EventChangeCostumeTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onChangeCostumeAnimationEnds();
}

/// <summary>Marks a dying animation. It tells nobody: the dying state is what completes the death.</summary>
public static class EventDeadTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
    }
}

/// <summary>Tells the trap and the switch on the animator's own object that their action has played.</summary>
public static class EventTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
        animator.Get<Reactor>()?.onAnimatorActionEnd(animator);
        animator.Get<Actuator>()?.onAnimatorActionEnd(animator);
    }
}
