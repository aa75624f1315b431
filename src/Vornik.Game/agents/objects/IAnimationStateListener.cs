namespace Vornik.Game.Agents;

/// <summary>Hears that an animation of a <see cref="VornikObject"/> has played to its end.</summary>
public interface IAnimationStateListener
{
    void onCurrentAnimationStateEnd(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);
}
