/*
 * Switches off the agent's position updates before the punch starts and back on in exit, so every
 * way out of the state must go through exit.
 */
namespace Vornik.Game.Agents;

/// <summary>Throws a punch, and ends with the animation.</summary>
public class VornikAvatarStateMeleAttack(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    public VornikAvatar? targetEnemy;

    public override void enter()
    {
        agent.UpdatesPosition = false;
        Play(AgentAnimation.Punching);
        base.enter();
    }

    public override void exit()
    {
        agent.UpdatesPosition = true;
        base.exit();
    }
}
