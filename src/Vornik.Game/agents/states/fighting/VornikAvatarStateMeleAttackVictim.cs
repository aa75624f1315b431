/*
 * Stops the agent on entry but starts the animation only a frame later, from the update coroutine,
 * which then finishes without calling End itself.
 */
namespace Vornik.Game.Agents;

/// <summary>Takes a punch, and ends with the animation.</summary>
public class VornikAvatarStateMeleAttackVictim(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    public override void enter()
    {
        agent.IsStopped = true;
        base.enter();
    }

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.NextFrame;
        Play(AgentAnimation.PunchingVictim);
    }
}
