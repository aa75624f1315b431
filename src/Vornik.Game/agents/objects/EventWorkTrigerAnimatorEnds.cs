namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Tells the agent that a round of its work is over.</summary>
public static class EventWorkTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onWorkAnimationEnds();
}
