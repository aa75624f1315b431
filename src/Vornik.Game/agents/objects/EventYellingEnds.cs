namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Tells the agent that its yell is over.</summary>
public static class EventYellingEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
        animator.Owner.GetInAncestors<VornikAvatar>()?.onYellAnimationEnds();
}
