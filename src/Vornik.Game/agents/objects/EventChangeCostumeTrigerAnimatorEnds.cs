namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Tells the agent that it has changed its clothes.</summary>
public static class EventChangeCostumeTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onChangeCostumeAnimationEnds();
}
