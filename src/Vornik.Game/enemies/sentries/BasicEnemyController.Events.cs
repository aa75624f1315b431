/*
 * Turns what the sentry sees and hears into an enemyState and, for a target or a fallen ally, a
 * remembered agent. Sight of an enemy and noises ring the team's alarm, while the other events
 * raise just the sentry's own alert. A handler that sets a state must raise the alert too, because
 * Step returns the state to IS_WATCHING when no alert is running.
 */
using static Vornik.Game.Enemies.EnemyMind.EnemyState;

namespace Vornik.Game.Enemies;

// What the sentry sees and hears. Events only change its state; the tick acts on it.
public partial class BasicEnemyController
{
    /// <summary>Events still reach a body, which must not ring the alarm at the next shot.</summary>
    private bool IsDown => !avatar.Enabled || avatar.health <= 0;

    public void onEnemyInAttackRange(VornikAvatar otherAvatar)
    {
        if (IsDown)
            return;
        if (otherAvatar is not { IsRunning: true })
            Log.Warning("******************** wtf");

        RaiseAlarm();
        enemyState = IS_ATTACKING;
        // The first target is kept while it exists, so a second agent in range renews the alarm
        // but does not draw the fire.
        currentEnemyAvatar = currentEnemyAvatar.IfExists() ?? otherAvatar;
    }

    public void onEnemyLeaveAttackRange(VornikAvatar otherAvatar)
    {
        // Losing sight of an agent other than the target does not break off the attack.
        if (enemyState == IS_ENEMY_FINDING || (enemyState == IS_ATTACKING && otherAvatar != currentEnemyAvatar))
            return;

        RaiseAlert();
        enemyState = IS_ENEMY_FINDING;
    }

    public void onAlliedAvatarInAttackRange(VornikAvatar allied)
    {
        // An ally that is still enabled needs no help, and a fallen one must not distract the
        // sentry from an enemy or a shot.
        if (allied.Enabled || enemyState is IS_ENEMY_FINDING or IS_FINDING_SHOT or IS_ATTACKING)
            return;

        Log.Info("Buscar amigo caido!");
        Log.Info("aaaaaaa wath happened hereeeee!!!!");
        RaiseAlert();
        enemyState = IS_ALLIED_FINDING;
        currentAlliedAvatarFAlled = allied;
    }

    public void onListendAvatarInAttackRange(Vector3 avatarPosition)
    {
        RaiseAlert();
        enemyState = IS_ENEMY_FINDING;
    }

    public void onReseiveAlarm(Alarm alarm) => RaiseAlert();

    public void onHelped(VornikBase allied) => RaiseAlert();

    protected override bool RingsAlarmAt(string noise)
    {
        if (IsDown)
            return false;

        RaiseAlarm();
        return true;
    }
}
