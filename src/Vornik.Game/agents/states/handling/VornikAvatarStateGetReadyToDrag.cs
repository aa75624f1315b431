/*
 * Strikes the dragging pose on the stopped agent through the posed base, and leaves a
 * quarter-second end to EndAfter.
 */
namespace Vornik.Game.Agents;

/// <summary>Takes hold of a body.</summary>
public class VornikAvatarStateGetReadyToDrag(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    private const float Seconds = 0.25f;

    protected override string Animation => AgentAnimation.DraggingPose;

    public override IEnumerator<Wait> getUpdateCoroutine() => EndAfter(Seconds);
}
