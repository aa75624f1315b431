/*
 * Decides what a freed prisoner does, with enemyState as its memory. Events about enemies, shots
 * and explosions change the state and the current enemy, while IA calls logic, which acts only in
 * IS_ATTACKING. PrisonSource adds the component disabled, so avatar stays null during the ride and
 * the handlers that need it do nothing until Start has run. A death is reported to the source and
 * to the stage's counter.
 */
namespace Vornik.Game.Stage;

/// <summary>The mind of a freed prisoner: it shoots at the enemy in view while it has ammunition.</summary>
public class VornikHostage : Component, IController
{
    /// <summary>None until the start step, which comes when the prisoner is freed.</summary>
    public VornikAvatar? avatar;

    public PrisonSource? source;
    public EnemyState enemyState;
    public List<Waypoint> waitPoints = [];
    public VornikAvatar? currentEnemyAvatar;
    public bool isDead;

    private Orchestrator? orchestrator;

    public enum EnemyState
    {
        IS_WATCHING,
        IS_ENEMY_FINDING,
        IS_RELOADING,
        IS_ATTACKING,
    }

    public Component getComponent() => this;

    public void IA(float deltaTime) => logic();

    /// <summary>
    /// Fires if it can. Otherwise a vanished enemy ends the attack, an empty weapon leads to
    /// IS_RELOADING, and with ammunition left the state stays IS_ATTACKING, so the next call tries
    /// again.
    /// </summary>
    public void logic()
    {
        // Like every other mind it holds still during a pause, or the enemies would fall behind a menu.
        if (avatar is null || enemyState != EnemyState.IS_ATTACKING || orchestrator is { IsPaused: true }) return;
        // The enemy may have been destroyed since it was noticed; it then becomes null here.
        var enemy = currentEnemyAvatar.IfExists();
        if (enemy is not null && avatar.canFire())
        {
            avatar.fire(enemy.Position);
            return;
        }

        Log.Info($"currentEnemyAvatar {enemy?.Name}");
        if (enemy is null)
            enemyState = EnemyState.IS_WATCHING;
        else if (avatar.getCurrentAmount() > 0)
            avatar.pathType = VornikBase.PathType.NORMAL_PATH;
        else
            enemyState = EnemyState.IS_RELOADING;
    }

    public void onEnemyInAttackRange(VornikAvatar otherAvatar)
    {
        if (avatar is null) return;
        if (otherAvatar is not { IsRunning: true }) Log.Warning("******************** wtf");
        (currentEnemyAvatar, enemyState) = (otherAvatar, EnemyState.IS_ATTACKING);
    }

    public void onEnemyLeaveAttackRange(VornikAvatar otherAvatar) => LookForEnemy();

    public void onListendExplosion(Vector3 explosionOrigin) => Hear();

    public void onListendAvatarInAttackRange(Vector3 avatarPosition) => Hear();

    public void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) => Hear();

    public void onListendShot(Vector3 shopOrigin)
    {
        Log.Info($"{Name} listend shot ");
        Hear();
    }

    public void onOtherAvatarWasDrestroyed(VornikAvatar avatarDestroyed)
    {
        if (avatarDestroyed == currentEnemyAvatar) (currentEnemyAvatar, enemyState) = (null, EnemyState.IS_WATCHING);
    }

    public void onDead(VornikAvatarDeathMotive deadMotive) => onSelfAvatarWasDrestroyed();

    public void onSelfAvatarWasDrestroyed()
    {
        // However often the same death is reported, it is counted once.
        if (isDead) return;
        isDead = true;
        (currentEnemyAvatar, enemyState) = (null, EnemyState.IS_WATCHING);
        // Prison adds this count back to its stock on a restart.
        source?.prisonersDeadInAction += 1;
        Find.One<PrisonerDeadCounter>()?.prisonerDeadCounter += 1;
    }

    public void onCreated(object creator)
    {
        Log.Info($"creando pricionero1!!! {creator}");
        // Copies the points into a list of its own, so changes to it leave the prison's list
        // alone.
        if (creator is Prison prison) waitPoints = [.. prison.waitPoints];
    }

    protected override void Start()
    {
        avatar = Require<VornikAvatar>();
        avatar.addControllerListener(this);
        // An orchestrator is optional here: without one, logic simply never holds still for a
        // pause.
        orchestrator = Find.One<Orchestrator>();
    }

    /// <summary>
    /// Noise matters only to an idle prisoner; it does not interrupt an attack, a search or a
    /// reload.
    /// </summary>
    private void Hear()
    {
        if (enemyState == EnemyState.IS_WATCHING) LookForEnemy();
    }

    /// <summary>
    /// Drops the current enemy and lets the ammunition decide: some left means searching, none
    /// means reloading.
    /// </summary>
    private void LookForEnemy()
    {
        if (avatar is null) return;
        currentEnemyAvatar = null;
        enemyState = avatar.getCurrentAmount() > 0 ? EnemyState.IS_ENEMY_FINDING : EnemyState.IS_RELOADING;
    }
}
