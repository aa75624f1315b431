namespace Vornik.Game.Agents;

/// <summary>Gets up from the floor, and ends with the animation.</summary>
public class VornikAvatarStateStandingUp(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => AgentAnimation.StandingUp;
}
