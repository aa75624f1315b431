/*
 * Turns a tap on another agent into an ambush or an aimed shot. Attack chooses by the weapon in
 * hand, then Ambush or Shoot fills the state stack with links whose callbacks run as the states
 * report. An ambush ends by starting a routine that waits for the victim to fall and calls
 * takeBody. Tap holds, suspicion and close-ups begun on the way are given back by later callbacks
 * or by ChainEnded.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

// A tap on another agent: an ambush with the gauntlet, or an aimed shot with a gun.
public partial class PlayerVornikAvatarStateManager
{
    private const float FallCheckSeconds = 0.01f;
    private const float FallPatience = 2;

    private Routine? automaticTake;

    /// <summary>Picks the victim up as soon as it is down.</summary>
    public IEnumerator<Wait> waitToTakeEnemyAutomatic(VornikAvatar targetAvatar)
    {
        // Ends when the victim is disabled, or after 2 seconds' worth of 0.01-second waits, about
        // 200 rounds; after a timeout the pick-up is tried all the same.
        for (float waited = 0; targetAvatar.Enabled && waited < FallPatience; waited += FallCheckSeconds)
            yield return Wait.Seconds(FallCheckSeconds);
        yield return Wait.EndOfFrame;
        onOverDragdoll(targetAvatar);
        takeBody(ReleaseTaps);
    }

    public void alignToCommand(Vector3 direction, Action<VornikAvatar> onEndRotationCallBack, VornikAvatar targetAvatar)
    {
        SetTurn(direction, VornikAvatarStateAlignToDirection.velocityStandar);
        SwitchTo(stateAlingToDirecion, ON_STATE_END, () => onEndRotationCallBack(targetAvatar));
    }

    public void onEndRotationToAttackEnemy(VornikAvatar targetAvatar)
    {
        Strike(targetAvatar);
        setCurrentState(stateMeleAttack, null, (report, value) =>
        {
            if (report != ON_ANIMATION_END)
                return;
            Log.Info($"<color=red> ON_ANIMATION_END {value} </color>");
            setCurrentState(stateIdle);
        });
    }

    private void Attack(VornikAvatar target, Vector3 point)
    {
        if (avatar.currentWeapon is not { } weapon)
            return;
        bool isAmbush = weapon.weaponType == Weapon.WeaponType.MELE_ATTACK
            && !target.Has<MiniBossVornikAvatarStateManager>();
        // A melee weapon against a mini-boss is no ambush, so it must pass CanShoot as a gun does.
        // A refusal comes before the drop, so a carried body stays in hand.
        if (!isAmbush && !CanShoot(weapon, target))
            return;
        if (IsCarrying)
            leaveBody(false);
        if (isAmbush)
            Ambush(target);
        else
            Shoot(target, point);
    }

    private bool CanShoot(Weapon weapon, VornikAvatar target)
    {
        float distance = Position.DistanceTo(target.Position);
        return weapon.canFire()
            && distance <= weapon.getFireRange()
            && checkIfAvatarIsDirectlyRecheableFromPosition(target, distance);
    }

    private void Ambush(VornikAvatar target)
    {
        stateFallowingTargetStealth.targetEnemy = target;
        initStackStates();
        // The turn is set on arrival, since the target may have moved meanwhile; a failed approach
        // ends in stateIdle without a strike.
        LinkApproach(stateFallowingTargetStealth, otherwise: stateIdle, () => SetTurnTowards(target));
        Link(stateAlingToDirecion, ON_STATE_END, () =>
        {
            Strike(target);
            BeginSuspiciousActivity();
            HoldTaps();
            BeginCloseUp(target.missionObjective);
        });
        // Taps stay held here, because takeBody checks holdsTaps and carries the hold over into
        // the pick-up chain.
        Link(stateMeleAttack, ON_ANIMATION_END, () =>
        {
            EndSuspiciousActivity();
            automaticTake = Run(waitToTakeEnemyAutomatic(target));
            EndCloseUp();
        });
        StartEndingIn(stateIdle);
    }

    private void Strike(VornikAvatar target)
    {
        target.onAmbushed(avatar);
        stateMeleAttack.targetEnemy = target;
    }

    /// <summary>
    /// The agent turns to the target but fires at the tapped point. The chain is queued once
    /// stateIdleAiming is entered, and it comes back to aiming, not to idle.
    /// </summary>
    private void Shoot(VornikAvatar target, Vector3 point)
    {
        SetTurnTowards(target, QuickTurn);
        SwitchTo(stateIdleAiming, ON_ENTER_STATE, () =>
        {
            stateFire.targetFire = point;
            initStackStates();
            Link(stateAlingToDirecion, ON_STATE_END, BeginSuspiciousActivity);
            Link(stateFire, ON_STATE_END, EndSuspiciousActivity);
            StartEndingIn(stateIdleAiming);
        });
    }
}
