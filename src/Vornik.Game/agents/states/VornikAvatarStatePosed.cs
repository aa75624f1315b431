namespace Vornik.Game.Agents;

/// <summary>
/// A state that plays one animation on the spot. It stops the agent, which would otherwise slide on in that pose
/// when the state interrupts a move.
/// </summary>
public abstract class VornikAvatarStatePosed(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    protected abstract string Animation { get; }

    public override void enter()
    {
        agent.IsStopped = true;
        Play(Animation);
        base.enter();
    }
}
