namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Tells the trap and the switch on the animator's own object that their action has played.</summary>
public static class EventTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
        animator.Get<Reactor>()?.onAnimatorActionEnd(animator);
        animator.Get<Actuator>()?.onAnimatorActionEnd(animator);
    }
}
