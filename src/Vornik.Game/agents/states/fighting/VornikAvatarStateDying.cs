namespace Vornik.Game.Agents;

/// <summary>Plays a death. The machine never leaves this state.</summary>
public class VornikAvatarStateDying(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public string deadAnimation = AgentAnimation.DyingElectrocution;

    /// <summary>Whether its animation is still under way: a body that has died meanwhile stands until it ends.</summary>
    public bool isPlaying { get; private set; }

    protected override string Animation => deadAnimation;

    public override void enter()
    {
        isPlaying = true;
        base.enter();
    }

    public override void onCurrentAnimationStateEnd(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (isCurrentState)
            isPlaying = false;
        base.onCurrentAnimationStateEnd(animator, stateInfo, layerIndex);
    }
}
