namespace Vornik.Engine.Animation;

/// <summary>Called when a one-shot state reaches its end; never when it is interrupted.</summary>
public delegate void StateExitHook(Animator animator, AnimatorStateInfo state);
