/*
 * Turns the boss's sightings and noises into enemyState and the two avatars it remembers, the
 * enemy and the fallen ally. The handlers take no further action themselves, apart from launching
 * the team's alarm at an enemy in range or a noise.
 */
using static Vornik.Game.Enemies.EnemyMind.EnemyState;

namespace Vornik.Game.Enemies;

// What the boss sees and hears. Events only change its state, and ring the alarm.
public partial class BasicBossController
{
    public void onEnemyInAttackRange(VornikAvatar otherAvatar)
    {
        alarmManager.launcAlarm(avatar);
        enemyState = IS_ATTACKING;
        // The first enemy stays the target for as long as it exists; another one coming into range
        // does not replace it.
        currentEnemyAvatar = currentEnemyAvatar.IfExists() ?? otherAvatar;
    }

    public void onEnemyLeaveAttackRange(VornikAvatar otherAvatar) => currentEnemyAvatar = null;

    public void onAlliedAvatarInAttackRange(VornikAvatar allied)
    {
        Log.Info($"allied {allied?.Name}");
        // Only an ally whose component is disabled counts as fallen, and he is passed over while
        // the boss is attacking or searching for an enemy or a shot.
        if (allied is null || allied.Enabled || enemyState is IS_ENEMY_FINDING or IS_FINDING_SHOT or IS_ATTACKING)
            return;

        enemyState = IS_ALLIED_FINDING;
        currentAlliedAvatarFAlled = allied;
        Log.Info("aaaaaaa wath happened hereeeee!!!!");
    }

    public void onListendAvatarInAttackRange(Vector3 avatarPosition) => FindEnemy();

    public void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) => FindEnemy();

    protected override bool RingsAlarmAt(string noise)
    {
        alarmManager.launcAlarm(avatar);
        Log.Info($"{Name} listend {noise} ");
        return true;
    }

    private void FindEnemy()
    {
        enemyState = IS_ENEMY_FINDING;
        Log.Info("Buscar enemigo!");
    }
}
