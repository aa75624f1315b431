/*
 * Stops the agent a fixed step after entry, then looks at the weapon in hand every 0.05 seconds
 * for as long as the state is current, so that a change of weapon changes the pose.
 */
namespace Vornik.Game.Agents;

/// <summary>Stands for good, in the pose that suits the weapon in hand.</summary>
public class VornikAvatarStateIdle(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    private const float CheckSeconds = 0.05f;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        agent.IsStopped = true;
        string playing = "";
        while (isCurrentState)
        {
            string wanted = avatar.HoldsLargeWeapon ? AgentAnimation.IdleWeapon : AgentAnimation.Idle;
            if (wanted != playing)
                Play(playing = wanted);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
