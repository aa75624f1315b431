/*
 * Turns the state that the hits leave behind into animation, movement and attacks. IA reads health
 * for death and damageCount for the stage: at 1 the mask comes off, and at 2 the head strikes as
 * it sweeps. Animations go through setActiveCurrentAnimationBossParameter, which clears the other
 * flags first, and AttackWhatItSees holds fire while such a strike is under way.
 */
namespace Vornik.Game.Enemies;

// Ten times a second, from the agent's tick: its death, its senses, the fall of its mask and its strikes.
public partial class VornikAvatarBoss
{
    private const float MaskPush = 10;
    private const float TurnedRight = 190, TurnedLeft = 170;

    private BasicBossController? mind;

    public void IA()
    {
        if (health != lastHealtValueInt)
            lastHealtValueInt = health;
        if (health <= 0 && !onDeadWasCalled)
        {
            // Set before the call: health stays at or below zero, and without the flag later ticks
            // would announce the death again.
            onDeadWasCalled = true;
            onDead(VornikAvatarDeathMotive.INSTANT_DEAD);
        }

        attackRangeRadiousInt = sightRange;
        // The angle and radius are copied only while the cone is enabled, but the weapons get the
        // range at each tick, so a changed sightRange reaches them.
        if (fieldOfView is { Enabled: true } cone)
            (cone.viewAngle, cone.viewRadius) = (fieldOfViewAngle, sightRange);
        foreach (var weapon in weapons)
            weapon.overrideFireRange(sightRange);

        // A normalized time of 1 means the strike has played through. Going back to Finding also
        // clears the strike flags, without which IsStriking would keep holding fire.
        if (animator?.CurrentState is { } state && state.NormalizedTime >= 1
            && (state.IsName(BossAnimation.StrikeLeftState) || state.IsName(BossAnimation.StrikeRightState)))
            setActiveCurrentAnimationBossParameter(BossAnimation.Finding);

        if (damageCount == 1)
            DropMask();
        if (damageCount == 2 && !viewingDamage)
            StrikeBySweep();
        AttackWhatItSees();
    }

    public void setActiveCurrentAnimationBossParameter(params string[] actions)
    {
        if (animator is null)
            return;
        // Clearing first leaves only the given actions set among the listed parameters, so two
        // animations do not compete.
        offStates();
        foreach (var action in actions)
        {
            if (!animator.GetBool(action))
                animator.SetBool(action, true);
        }
    }

    public void setParameter(string parameter, bool value)
    {
    }

    protected override void Ticked() => IA();

    private void offStates()
    {
        foreach (var parameter in BossAnimation.Parameters)
            animator?.SetBool(parameter, false);
    }

    private void DropMask()
    {
        // Detached before it is pushed, so that it falls by itself and no longer follows the head.
        // A mask without a body is still detached and gets its collider.
        headMask.SetParent(null);
        if (headMask.Get<RigidBody>() is { } body)
        {
            body.UseGravity = true;
            body.AddForce(MaskPush * (headMask.Forward + headMask.Up));
        }

        headMask.Get<BoxCollider>()?.Enabled = true;
    }

    private void StrikeBySweep()
    {
        // Done at each tick of this stage, because restoreFieldOfView switches the cone on again
        // when the hit ends.
        fieldOfView?.disableFieldOfView();
        // Brings the angle into 0 to 360, so that both sides compare as plain numbers: -170
        // becomes 190, and 170 stays 170.
        float yaw = (Owner.Child(HeadPath).Forward.Yaw() + 360) % 360;
        // The sides take turns. A strike at 195 allows only the left next, which waits until the
        // head has swung below 170; between 170 and 190 nothing happens. One yaw cannot meet both
        // tests, so a tick gives one strike at most.
        if (allowAttackingRigth && yaw > TurnedRight)
        {
            setActiveCurrentAnimationBossParameter(BossAnimation.StrikeRight);
            (allowAttackingRigth, allowAttackingLeft) = (false, true);
        }

        if (allowAttackingLeft && yaw < TurnedLeft)
        {
            setActiveCurrentAnimationBossParameter(BossAnimation.StrikeLeft);
            (allowAttackingRigth, allowAttackingLeft) = (true, false);
        }
    }

    /// <summary>While the stage runs it fires at the enemy in view, an arm at a time, once the arms are at rest.</summary>
    private void AttackWhatItSees()
    {
        // Looked up again at each tick until found, then kept.
        mind ??= Get<BasicBossController>();
        if (orchestrator.IsPaused || viewingDamage || mind?.currentEnemyAvatar is not { IsDoomed: false } enemy)
            return;
        if (turret1.status == WeaponTurretStatus.QUIET && turret2.status == WeaponTurretStatus.QUIET && !IsStriking)
            fire(enemy.Position);
    }

    /// <summary>From the order of a strike until the head is back to its search.</summary>
    private bool IsStriking => animator is { } head
        && (head.GetBool(BossAnimation.StrikeLeft) || head.GetBool(BossAnimation.StrikeRight)
            || head.CurrentState.IsName(BossAnimation.StrikeLeftState)
            || head.CurrentState.IsName(BossAnimation.StrikeRightState));
}
