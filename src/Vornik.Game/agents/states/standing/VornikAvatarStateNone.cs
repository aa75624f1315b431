namespace Vornik.Game.Agents;

/// <summary>The state in which a machine begins.</summary>
public class VornikAvatarStateNone(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator);
