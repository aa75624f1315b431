/*
 * Deals with an enemy in sight as a loop for armed guards and a run for help for the others.
 * seekAndFire aims, turns and lets DecideShot judge the target; if it is still reachable,
 * fireAgain waits and calls seekAndFire again. The loop ends when the target is dead or out of
 * reach, or when the priority is no longer EnemyInSight. Unarmed guards go to findForHelp, which
 * falls back on getTerrified.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// An enemy in sight: shooting at it or, for a guard without a weapon, fetching someone who can.
public partial class EnemyVornikAvatarStateManager
{
    private const float AimHeight = 1;
    private const float ShotSpacing = 1.1f;
    private const float DistanceFromRescuer = 2;
    private const float PointingTime = 2;
    private const float TerrorTime = 10;

    public void seekAndFire(VornikAvatar targetAvatar)
    {
        Log.Info("seekAndFire");
        SetTurnTowards(targetAvatar, QuickTurn);
        SwitchTo(stateIdleAiming, ON_ENTER_STATE, () =>
        {
            // The aim is fixed on entering this state, one unit above the target's position. Later
            // movement counts only in the next round.
            stateFire.targetFire = targetAvatar.Position.Raised(AimHeight);
            avatar.currentWeapon?.haveInfinityBullets = true;
            initStackStates();
            Link(stateAlingToDirecion, ON_STATE_END, () => DecideShot(targetAvatar));
            addStateToStack(stateFire);
            startStackStates();
        });
    }

    public void findForHelp(VornikAvatar targetAvatar)
    {
        // With no armed ally standing there is nobody to run to, so the guard panics where it is.
        if (findForNearArmedAllied() is not { } rescuer)
        {
            getTerrified(targetAvatar);
            return;
        }

        SetWork("point-to", PointingTime);
        // The rescuer's position is read once: if it walks off, the guard still runs to the old
        // place.
        SetRun(rescuer.Position, DistanceFromRescuer);
        initStackStates();
        Link(stateGoingToLocationRunning, ON_STATE_END, () =>
        {
            SetTurnTowards(targetAvatar, StartledTurn);
            // The guard stops 2 from the rescuer's place and calls those within 4, so a rescuer
            // who stayed there hears it. They are told where the enemy is at that moment.
            foreach (VornikAvatar ally in findForNearArmedAllieds())
                ally.onListendAllyAvatarsInAttackRange(targetAvatar.Position);
        });
        addStateToStack(stateAlingToDirecion);
        Link(stateWorking, ON_STATE_END, CalmDown);
        LinkLookAround(SetWayHome);
        StartEndingAtHome();
    }

    public void getTerrified(VornikAvatar targetAvatar)
    {
        SetWork("terrified", TerrorTime);
        SetTurnTowards(targetAvatar, StartledTurn);
        initStackStates();
        addStateToStack(stateAlingToDirecion);
        // The priority is held for all ten seconds, so events no more urgent than the one in hand
        // cannot restart the panic.
        Link(stateWorking, ON_STATE_END, CalmDown);
        StartEndingOnPatrol(then: goToInitialPositionAndLookingAround);
    }

    /// <summary>Lets the chain go on to its shot, or replaces it.</summary>
    private void DecideShot(VornikAvatar target)
    {
        if (target.health <= 0)
        {
            CalmDown();
            goToInitialPositionAndLookingAround();
        }
        else if (checkIfAvatarIsDirectlyRecheableFromPosition(target, avatar.fieldOfView?.viewRadius ?? 0))
        {
            setCurrentState(stateIdleAiming);
            // No CalmDown on this path: fireAgain goes on only if the priority is still
            // EnemyInSight after its wait.
            Run(fireAgain(target));
            Log.Info("fIREE AGAIIIN");
        }
        else
        {
            Log.Info("STOP fIREE AGAIIIN");
            // The priority is dropped before the search, so any event may interrupt it while the
            // guard is fit to act.
            CalmDown();
            goToLocationInFindingEnemy(target.Position);
        }
    }

    private IEnumerator<Wait> fireAgain(VornikAvatar targetAvatar)
    {
        // A little longer than the weapon's own pause: a rate of 2 gives 2.2 s. Without a weapon
        // the wait is zero.
        yield return Wait.Seconds((avatar.currentWeapon?.getFireRate() ?? 0) * ShotSpacing);
        // Checked again because the guard may have been ambushed, or have calmed down, during the
        // wait.
        if (!IsOutOfAction && currentPriority == GuardPriority.EnemyInSight)
            seekAndFire(targetAvatar);
    }
}
