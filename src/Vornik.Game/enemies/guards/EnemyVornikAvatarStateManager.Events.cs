/*
 * Decides which events the guard reacts to. A handler asks TryTake, which compares the event with
 * currentPriority, where a lower value is more urgent, and on success starts a reaction. That
 * reaction must lead to CalmDown at some point, or events of equal or lesser urgency stay blocked.
 * IsOutOfAction overrides all this and refuses everything while the guard is down, doomed or being
 * ambushed.
 */
namespace Vornik.Game.Enemies;

// What the guard sees and hears, and which of it is urgent enough to act on.
public partial class EnemyVornikAvatarStateManager
{
    private const float LostEnemyRetryDelay = 0.5f;

    public GuardPriority currentPriority { get; protected set; } = GuardPriority.None;

    /// <summary>Ambushed, down or dying: a reaction would cut short a state that must run its course.</summary>
    public virtual bool IsOutOfAction =>
        !avatar.Enabled
        || avatar.IsDoomed
        || currentState == stateMeleAttackVictim
        || currentState == stateMeleAttackVictimFreez;

    private bool IsArmed => avatar.currentWeapon is not null;

    public virtual void onHurt(VornikAvatar? attacker)
    {
    }

    public virtual void onEnemyInAttackRange(VornikAvatar attacker)
    {
        // Tested before TryTake, so that a dead enemy does not leave a priority behind that
        // nothing would clear.
        if (attacker.health <= 0)
            return;

        if (!TryTake(GuardPriority.EnemyInSight))
            Log.Info($"There is another priority actived {(int)currentPriority}");
        else if (IsArmed)
            seekAndFire(attacker);
        else
            findForHelp(attacker);
    }

    public virtual void onEnemyLeaveAttackRange(VornikAvatar attacker)
    {
        // Leaving here also avoids starting a retry for a guard who cannot act.
        if (attacker.health <= 0 || IsOutOfAction)
            return;

        // If something at least as urgent holds the guard, the pursuit is tried once more after
        // half a second. The result of that second try is ignored, so a second refusal ends it.
        if (!TryPursue(attacker))
            Run(waitForAttackState(attacker));
    }

    public virtual void onListendAvatarInAttackRange(Vector3 avatarPosition)
    {
        if (TryTake(GuardPriority.EnemyPointedOut))
            goToLocationInFindingEnemy(avatarPosition);
    }

    /// <summary>
    /// Shots and explosions share Investigate and differ only in their priority and the name in the
    /// log.
    /// </summary>
    public virtual void onListendShot(Vector3 shotOrigin) =>
        Investigate(shotOrigin, GuardPriority.Shot, nameof(onListendShot));

    public virtual void onListendExplosion(Vector3 explosionOrigin) =>
        Investigate(explosionOrigin, GuardPriority.Explosion, nameof(onListendExplosion));

    public virtual void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar)
    {
        if (TryTake(GuardPriority.Suspect))
            gotoRepred(targetAvatar);
    }

    public void onAlliedAvatarInAttackRange(VornikAvatar allied)
    {
        // goToHelpAllied gives the priority back at once if the body is already being carried.
        if (TryTake(GuardPriority.AllyDown))
            goToHelpAllied(allied);
    }

    /// <summary>The lure only keeps the guard from chatting.</summary>
    public void onListendTransmition(Vector3 transmittionOrigin) => TryTake(GuardPriority.Transmission);

    public void someoneRequestToTalk(VornikAvatar targetAvatar, float timeForTalking)
    {
        if (TryTake(GuardPriority.Talk))
            turnAndTalk(targetAvatar, timeForTalking);
    }

    /// <summary>From here on every event passes again.</summary>
    protected void CalmDown() => currentPriority = GuardPriority.None;

    private bool TryTake(GuardPriority priority)
    {
        // Equal urgency is refused too: during the reaction to a shot, another shot does not start
        // it over. None has to be the greatest value for events to pass after CalmDown.
        if (IsOutOfAction || currentPriority <= priority)
            return false;

        currentPriority = priority;
        return true;
    }

    private bool TryPursue(VornikAvatar enemy)
    {
        if (!TryTake(GuardPriority.EnemyLost))
            return false;

        // An unarmed guard does not follow the enemy but fetches help, just as when it sees one.
        if (IsArmed)
            goToLocationInFindingEnemy(enemy.Position);
        else
            findForHelp(enemy);
        return true;
    }

    private IEnumerator<Wait> waitForAttackState(VornikAvatar attacker)
    {
        yield return Wait.Seconds(LostEnemyRetryDelay);
        // Goes through TryTake again, so whatever the guard has begun in the meantime is weighed
        // anew.
        TryPursue(attacker);
    }

    private void Investigate(Vector3 noise, GuardPriority priority, string eventName)
    {
        // The logged number is the priority already held. The line also appears when the guard is
        // merely out of action.
        if (!TryTake(priority))
        {
            Log.Info($"({eventName})There is another priority actived {(int)currentPriority}");
            return;
        }

        Log.Info($"{eventName} {(int)priority}");
        goToLocationInAlert(noise);
    }
}
