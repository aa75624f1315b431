/*
 * Stops the agent and plays the heave through the posed base, while EndAfter times the state at
 * two seconds.
 */
namespace Vornik.Game.Agents;

/// <summary>Heaves a body into a box.</summary>
public class VornikAvatarStateDropping(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    private const float Seconds = 2;

    protected override string Animation => AgentAnimation.DroppingInTrash;

    public override IEnumerator<Wait> getUpdateCoroutine() => EndAfter(Seconds);
}
