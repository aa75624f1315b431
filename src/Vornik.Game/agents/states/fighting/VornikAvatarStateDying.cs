namespace Vornik.Game.Agents;

/// <summary>Plays a death. The machine never leaves this state.</summary>
public class VornikAvatarStateDying(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public string deadAnimation = AgentAnimation.DyingElectrocution;

    protected override string Animation => deadAnimation;
}
