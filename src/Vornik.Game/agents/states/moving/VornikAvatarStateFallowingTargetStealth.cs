namespace Vornik.Game.Agents;

/// <summary>Sneaks up on an agent, wherever it goes and however long that takes.</summary>
public class VornikAvatarStateFallowingTargetStealth(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePursuit(avatar, orchestrator)
{
    public VornikAvatar targetEnemy = null!;

    protected override Vector3 Quarry => targetEnemy.Position;

    protected override string AnimationUnderWay() =>
        avatar.HoldsLargeWeapon ? getAnimationStateWithWeapon() : getAnimationState();
}
