namespace Vornik.Game.Agents;

/// <summary>Reaches or stoops for a thing, and ends with the animation.</summary>
public class VornikAvatarStateTakeObject(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public const float heightObjectToCollectUpLimit = 0.6f;

    public Vector3 positionObjectToCollect;

    protected override string Animation =>
        positionObjectToCollect.Y - avatar.Position.Y >= heightObjectToCollectUpLimit
            ? AgentAnimation.TakingUpObject
            : AgentAnimation.LiftingObject;
}
