/*
 * Carries the mini-boss through one attack: run, turn, punch, eye laser, look around, home.
 * onEnemyInAttackRange and Retaliate both enter by goToLocationInFindingEnemy, which fills in the
 * shared states and builds the stack. The fist, the laser and the lost sight are timed by routines
 * that run beside the stack, so their waits must fit the states they accompany. A single timer,
 * currentPriorityCR, calms the boss if the chain does not do so first.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// The charge, the punch, the eye laser, and the blind spell in which the player may strike back.
public sealed partial class MiniBossVornikAvatarStateManager
{
    private const float RageAfterSighting = 60;
    private const float RageAfterChase = 20;
    private const float PunchingDistance = 3;
    private const float WindUpTime = 1;
    private const float LiveHandTime = 2;
    private const float LaserDelay = 1;
    private const float LaserTime = 4;
    private const float BlindTime = 5;

    private Routine? currentPriorityCR;

    public VornikAvatar? currentAttacker { get; private set; }

    public override void onEnemyInAttackRange(VornikAvatar attacker)
    {
        if (IsDeadOrHurt)
            return;

        RestartPriorityTimer(RageAfterSighting);
        Log.Info($"onEnemyInAttackRangeonEnemyInAttackRangeonEnemyInAttackRange {attacker.health}");
        currentPriority = GuardPriority.EnemyInSight;
        goToLocationInFindingEnemy(attacker);
    }

    public void goToLocationInFindingEnemy(VornikAvatar attacker)
    {
        // A sighting during the run, the punch or the look around does not restart the chain,
        // though its caller has already renewed the timer. Retaliate gets through because it is
        // called from the end of stateWorking.
        if (currentState == stateFallowingTargetRunning
            || currentState == stateMeleAttack
            || currentState == stateLookingAround)
        {
            return;
        }

        currentAttacker = attacker;
        stateFallowingTargetRunning.targetEnemyPosition = attacker.Position;
        stateFallowingTargetRunning.distanceToAttack = PunchingDistance;
        stateMeleAttack.targetEnemy = attacker;
        initStackStates();
        Link(stateFallowingTargetRunning, ON_STATE_END, () =>
        {
            Run(waitSomeSecondsToEnableBigHand());
            // Replaces what is left of the 60 seconds: seen at 0 with the run over at 10, the boss
            // calms at 30.
            RestartPriorityTimer(RageAfterChase);
            SetTurnTowards(attacker, QuickTurn);
        });
        addStateToStack(stateAlingToDirecion);
        Link(stateMeleAttack, ON_ANIMATION_END, () =>
        {
            Log.Info($"punching {ON_ANIMATION_END}");
            StopAnimation(AgentAnimation.Punching);
            if (!IsDeadOrHurt)
                Run(waitSomeSecondsToGoToInitialPosition());
        });
        startStackStates();
    }

    private void RestartPriorityTimer(float seconds)
    {
        currentPriorityCR?.Stop();
        currentPriorityCR = Run(fixedCurrentPriority(seconds));
    }

    private IEnumerator<Wait> fixedCurrentPriority(float time)
    {
        yield return Wait.Seconds(time);
        CalmDown();
    }

    /// <summary>
    /// Counted from the end of the run, the fist is deadly from second 1 to second 3, alongside the
    /// turn and the punch.
    /// </summary>
    private IEnumerator<Wait> waitSomeSecondsToEnableBigHand()
    {
        ArmHand(false);
        yield return Wait.Seconds(WindUpTime);
        ArmHand(true);
        yield return Wait.Seconds(LiveHandTime);
        ArmHand(false);
    }

    private IEnumerator<Wait> waitSomeSecondsToGoToInitialPosition()
    {
        yield return Wait.Seconds(LaserDelay);
        eyeLaser.Enabled = true;
        eyeLaser.fireLaser(LaserTime);
        // Laser and blindness start together but last 4 and 5 seconds, which leaves the player one
        // second without either beam or sight.
        Run(waitSomeSecondsToOffView());
        // The flinch leads on to Retaliate, which builds its own chain; one started here would cut
        // it short.
        if (IsDeadOrHurt)
            yield break;

        initStackStates();
        LinkLookAround(() =>
        {
            CalmDown();
            // Left running, the timer could calm the boss in the middle of a later attack.
            currentPriorityCR?.Stop();
            StopAnimation(AgentAnimation.LookingAround);
            goToInitialPosition();
        });
        startStackStates();
    }

    private IEnumerator<Wait> waitSomeSecondsToOffView()
    {
        FieldOfView cone = Require<FieldOfView>();
        cone.draw = false;
        cone.disableFieldOfView();

        // Otherwise it would never again notice someone who is in view both before and after.
        avatar.ForgetWhatItSaw();
        yield return Wait.Seconds(BlindTime);
        // Follows the avatar, so one disabled during the wait does not get its sight back.
        cone.Enabled = avatar.Enabled;
        cone.draw = true;
    }

    private void ArmHand(bool isLive)
    {
        BigHand.Enabled = isLive;
        BigHand.setActiveFX(isLive);
    }

    private void StopLaser()
    {
        eyeLaser.Enabled = false;
        eyeLaser.setDisableLazer();
    }
}
