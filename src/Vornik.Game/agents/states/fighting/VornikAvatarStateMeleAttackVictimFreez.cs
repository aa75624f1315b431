namespace Vornik.Game.Agents;

/// <summary>Stands for good, waiting for a punch.</summary>
public class VornikAvatarStateMeleAttackVictimFreez(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => AgentAnimation.Idle;
}
