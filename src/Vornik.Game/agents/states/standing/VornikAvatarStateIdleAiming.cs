/*
 * Plays the aiming pose on entry through the posed base and again a fixed step later, after which
 * the coroutine finishes without calling End.
 */
namespace Vornik.Game.Agents;

/// <summary>Stands aiming for good.</summary>
public class VornikAvatarStateIdleAiming(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => AgentAnimation.IdleAiming;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        Play(Animation);
    }
}
