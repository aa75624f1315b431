using static Vornik.Game.Enemies.BasicBossController.EnemyState;

namespace Vornik.Game.Enemies;

// What the boss sees and hears. Events only change its state, and ring the alarm.
public partial class BasicBossController
{
    public void onEnemyInAttackRange(VornikAvatar otherAvatar)
    {
        alarmManager.launcAlarm(avatar);
        enemyState = IS_ATTACKING;
        currentEnemyAvatar = currentEnemyAvatar.IfExists() ?? otherAvatar;
    }

    public void onEnemyLeaveAttackRange(VornikAvatar otherAvatar) => currentEnemyAvatar = null;

    public void onAlliedAvatarInAttackRange(VornikAvatar allied)
    {
        Log.Info($"allied {allied?.Name}");
        if (allied is null || allied.Enabled || enemyState is IS_ENEMY_FINDING or IS_FINDING_SHOT or IS_ATTACKING)
            return;

        enemyState = IS_ALLIED_FINDING;
        currentAlliedAvatarFAlled = allied;
        Log.Info("aaaaaaa wath happened hereeeee!!!!");
    }

    public void onListendExplosion(Vector3 explosionOrigin)
    {
        alarmManager.launcAlarm(avatar);
        Log.Info($"{Name} listend explosion ");
        if (enemyState is not (IS_ENEMY_FINDING or IS_FINDING_SHOT or IS_ATTACKING))
            enemyState = IS_FINDING_EXPLOTION;
    }

    public void onListendShot(Vector3 shopOrigin)
    {
        alarmManager.launcAlarm(avatar);
        Log.Info($"{Name} listend shot ");
        if (enemyState != IS_ATTACKING)
            enemyState = IS_FINDING_SHOT;
    }

    public void onListendAvatarInAttackRange(Vector3 avatarPosition) => FindEnemy();

    public void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) => FindEnemy();

    public void onListendTransmition(Vector3 transmissionOrigin)
    {
        if (enemyState != IS_WATCHING)
            return;

        Log.Info($"{Name} listend TRANSMISSION ");
        enemyState = IS_FINDING_TRANSMISSION;
        currentTransmittionTime = 0;
    }

    public void onOtherAvatarWasDrestroyed(VornikAvatar avatarDestroyed)
    {
        if (avatarDestroyed != currentEnemyAvatar)
            return;

        enemyState = IS_WATCHING;
        currentEnemyAvatar = null;
    }

    private void FindEnemy()
    {
        enemyState = IS_ENEMY_FINDING;
        Log.Info("Buscar enemigo!");
    }
}
