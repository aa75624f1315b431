/*
 * Gives the mini-boss its own answers to being hurt, dying and hearing, on top of the guard's
 * states. A hit runs a flinch of turn, hurt animation and Retaliate, which charges the player
 * again; the listening events are merely logged. The flags miniBossIsHurt and miniBossIsDead hold
 * back new attacks, and through IsOutOfAction they also keep the guard's watchdog from sending the
 * boss home.
 */
using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

/// <summary>A guard with a brawler's mind: it charges whatever it sees or is hit by, and is deaf to the rest.</summary>
public sealed partial class MiniBossVornikAvatarStateManager : EnemyVornikAvatarStateManager
{
    private const float SightFactor = 2;
    private const float HurtTime = 1.2f;
    private const float HurtTurn = 20000;

    /// <summary>A copy made at a checkpoint has the longer sight already.</summary>
    [CarriedOver] private bool hasLongSight;

    [SceneData] public MiniBossBigHand BigHand { get; set; } = null!;

    [SceneData] public EyeLaser eyeLaser { get; set; } = null!;

    public bool miniBossIsDead { get; private set; }

    public bool miniBossIsHurt { get; private set; }

    /// <summary>Only the end of the flinch clears the hurt flag, so nothing may cut it short.</summary>
    public override bool IsOutOfAction => base.IsOutOfAction || IsDeadOrHurt;

    private bool IsDeadOrHurt => miniBossIsDead || miniBossIsHurt;

    public override void onHurt(VornikAvatar? attacker)
    {
        if (miniBossIsDead)
            return;

        miniBossIsHurt = true;
        StopLaser();
        Require<PathFollower>().IsStopped = true;
        SetWork("hurt", HurtTime);
        // Without an attacker the boss is its own target, so there is nothing to turn to, yet the
        // chain still passes through the turning state.
        SetTurnTowards(attacker ?? avatar, HurtTurn);
        // The hurt work is started from the end of the turn, and Retaliate from the end of the
        // work. Another hit in the meantime begins the flinch afresh.
        SwitchTo(stateAlingToDirecion, ON_STATE_END, () => SwitchTo(stateWorking, ON_STATE_END, Retaliate));
    }

    public override void onDeadAnnouncedBase(VornikAvatarDeathMotive deadMotive)
    {
        miniBossIsDead = true;
        // Must come before ArmHand(false): a routine still waiting out its wind-up would otherwise
        // arm the fist of a dead boss. A stopped routine no longer disarms the hand itself, hence
        // the explicit call below.
        StopRoutines();
        StopLaser();
        eyeLaser.Owner.Active = false;
        ArmHand(false);
        PathFollower follower = Require<PathFollower>();
        follower.IsStopped = true;
        follower.Enabled = false;

        Die(deadMotive, deadMotive switch
        {
            FIRE_DEAD or ELECTROCUTION_DEAD => AgentAnimation.DyingElectrocution,
            WEAPON_DEAD => AgentAnimation.DyingFire,
            _ => null,
        });
    }

    /// <summary>
    /// Does not call the base, so a player who steps out of range does not end the charge.
    /// </summary>
    public override void onEnemyLeaveAttackRange(VornikAvatar attacker) => Ignore(nameof(onEnemyLeaveAttackRange));

    public override void onListendAvatarInAttackRange(Vector3 avatarPosition) =>
        Ignore(nameof(onListendAvatarInAttackRange));

    public override void onListendShot(Vector3 shotOrigin) => Ignore(nameof(onListendShot));

    public override void onListendExplosion(Vector3 explosionOrigin) => Ignore(nameof(onListendExplosion));

    public override void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) =>
        Ignore(nameof(onListendSuspectedAllyInAttackRange));

    protected override void onStart()
    {
        base.onStart();
        // A radius of 10 becomes 20. Without the flag, a checkpoint copy would double it again to
        // 40.
        if (!hasLongSight)
            Require<FieldOfView>().viewRadius *= SightFactor;
        hasLongSight = true;
        ArmHand(false);
    }

    private static void Ignore(string eventName) => Log.Info($"<color=green>{eventName}</color>");

    private void Retaliate()
    {
        // Cleared before the new chain starts, since the end of the punch goes no further while
        // the boss counts as hurt. The charge is aimed at the player, whoever dealt the blow.
        miniBossIsHurt = false;
        if (player is null)
            goToInitialPosition();
        else
            goToLocationInFindingEnemy(player.avatar);
    }
}
