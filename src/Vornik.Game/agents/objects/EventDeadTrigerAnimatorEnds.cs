namespace Vornik.Game.Agents;

// What a graph may hang on the end of a one-shot: .OnExit(AnimatorStateMachineListener.OnStateExit).

/// <summary>Marks a dying animation. It tells nobody: the dying state is what completes the death.</summary>
public static class EventDeadTrigerAnimatorEnds
{
    public static void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
    }
}
