namespace Vornik.Game.Agents;

// What all minds do alike in a fight: taking a weapon, judging a line of fire, and dying.
public abstract partial class VornikAvatarStateManager
{
    private const float LineOfFireHeight = 0.4f;

    private readonly List<RayHit> lineOfFire = [];

    /// <summary>
    /// Burning and electrocution play their dying animation before the death completes; every other death completes
    /// at once. The cold then still lets the body shiver on its feet; a blast or a weight leaves it limp at once, so
    /// that it takes the strike's push as it falls.
    /// </summary>
    public virtual void onDeadAnnouncedBase(VornikAvatarDeathMotive deadMotive)
    {
        if (deadMotive == VornikAvatarDeathMotive.FIRE_DEAD)
            Die(deadMotive, AgentAnimation.DyingFire);
        else if (deadMotive == VornikAvatarDeathMotive.ELECTROCUTION_DEAD)
            Die(deadMotive, AgentAnimation.DyingElectrocution);
        else
            DieAtOnce(deadMotive, ThroesOf(deadMotive));
    }

    /// <summary>The first weapon is held; later ones are carried unseen.</summary>
    public void onTakeAWeapon(Weapon weapon)
    {
        weapon.Owner.Active = avatar.currentWeapon is null;
        if (avatar.currentWeapon is null)
        {
            avatar.currentWeapon = weapon;
            avatar.onSelectWeapon(weapon);
        }

        avatar.HangInHand(weapon);
    }

    /// <summary>Whether the straight line towards the target meets an agent before any block or door.</summary>
    public bool checkIfAvatarIsDirectlyRecheableFromPosition(VornikAvatar? targetAvatar, float maxDistance)
    {
        if (targetAvatar is not { Exists: true })
            return false;
        var ray = new Ray(Position.Raised(LineOfFireHeight), targetAvatar.Position - Position);
        foreach (var hit in Scene.Physics.RaycastAll(ray, maxDistance, lineOfFire))
        {
            if (hit.Owner != Owner && hit.Owner.Has<VornikAvatar>())
                return true;
            if (hit.Owner.Has<Block>() || hit.Owner.Has<DoorPart>())
                return false;
        }

        return false;
    }

    public bool checkIfAvatarIsRecheableForMeleAttack(VornikAvatar targetAvatar, out Vector3 relativeNearAttackPosition)
    {
        relativeNearAttackPosition = Vector3.Zero;
        return false;
    }

    /// <summary>Completes the death when the animation ends; at once without one, or if the body is down.</summary>
    protected void Die(VornikAvatarDeathMotive motive, string? animation)
    {
        if (currentState == stateDying)
            return;
        if (animation is null || !avatar.Enabled)
        {
            EndChain();
            avatar.onDead(motive);
            return;
        }

        stateDying.deadAnimation = animation;
        setCurrentState(stateDying, null, (report, _) =>
        {
            if (report == VornikAvatarStateManagerEvent.ON_ANIMATION_END && !avatar.HasDied)
                avatar.onDead(motive);
        });
    }

    /// <summary>Completes the death now; the body plays its throes afterwards, unless it is down already.</summary>
    protected void DieAtOnce(VornikAvatarDeathMotive motive, string? throes)
    {
        if (currentState == stateDying)
            return;
        if (throes is not null && avatar.Enabled)
        {
            stateDying.deadAnimation = throes;
            setCurrentState(stateDying);
        }
        else
            EndChain();
        avatar.onDead(motive);
    }

    private static string? ThroesOf(VornikAvatarDeathMotive motive) => motive switch
    {
        VornikAvatarDeathMotive.FREEZ_DEAD => AgentAnimation.DyingFrozen,
        _ => null,
    };
}
