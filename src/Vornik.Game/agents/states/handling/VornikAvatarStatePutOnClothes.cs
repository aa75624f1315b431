namespace Vornik.Game.Agents;

/// <summary>Changes clothes, and ends with the animation.</summary>
public class VornikAvatarStatePutOnClothes(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => AgentAnimation.PutOnClothes;
}
