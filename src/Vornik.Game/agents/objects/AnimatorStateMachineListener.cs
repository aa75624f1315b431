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
