namespace Vornik.Game.Agents;

/// <summary>Looks to both sides, and ends with the animation.</summary>
public class VornikAvatarStateLookingAround(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => AgentAnimation.LookingAround;

    public override void exit()
    {
        agent.UpdatesRotation = true;
        base.exit();
    }
}
