namespace Vornik.Game.Enemies;

/// <summary>
/// What a sentry and the boss share: what they attend to, and how an explosion, a shot, a transmission or the death
/// of their enemy changes it. Each rings the alarm in its own way.
/// </summary>
public abstract class EnemyMind : Component
{
    /// <summary>What the mind is attending to.</summary>
    public enum EnemyState
    {
        IS_WATCHING,
        IS_ENEMY_FINDING,
        IS_ALLIED_FINDING,
        IS_FINDING_TRANSMISSION,
        IS_FINDING_EXPLOTION,
        IS_FINDING_SHOT,
        IS_RELOADING,
        IS_ATTACKING,
    }

    /// <summary>Whether anything has alerted the mind lately.</summary>
    public enum AlertStatus
    {
        NORMAL,
        SUSPICIOUS,
    }

    public EnemyState enemyState { get; protected set; }

    public VornikAvatar? currentEnemyAvatar { get; protected set; }

    /// <summary>How long the mind has been looking for the source of a transmission.</summary>
    protected float currentTransmittionTime;

    public void onListendExplosion(Vector3 explosionOrigin)
    {
        if (!RingsAlarmAt("explosion"))
            return;

        if (enemyState is not (EnemyState.IS_ENEMY_FINDING or EnemyState.IS_FINDING_SHOT or EnemyState.IS_ATTACKING))
            enemyState = EnemyState.IS_FINDING_EXPLOTION;
    }

    public void onListendShot(Vector3 shopOrigin)
    {
        if (!RingsAlarmAt("shot"))
            return;

        if (enemyState != EnemyState.IS_ATTACKING)
            enemyState = EnemyState.IS_FINDING_SHOT;
    }

    public void onListendTransmition(Vector3 transmissionOrigin)
    {
        if (enemyState != EnemyState.IS_WATCHING)
            return;

        Log.Info($"{Name} listend TRANSMISSION ");
        enemyState = EnemyState.IS_FINDING_TRANSMISSION;
        currentTransmittionTime = 0;
    }

    public void onOtherAvatarWasDrestroyed(VornikAvatar avatarDestroyed)
    {
        if (avatarDestroyed != currentEnemyAvatar)
            return;

        enemyState = EnemyState.IS_WATCHING;
        currentEnemyAvatar = null;
    }

    /// <summary>Rings the alarm at a noise, unless the mind can no longer hear; says whether it heard.</summary>
    protected abstract bool RingsAlarmAt(string noise);
}
