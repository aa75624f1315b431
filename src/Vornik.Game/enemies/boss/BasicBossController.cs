namespace Vornik.Game.Enemies;

/// <summary>
/// The boss's controller: it rings its team's alarm at what it sees and hears and keeps the enemy in view. What the
/// boss does about it is the boss's own work.
/// </summary>
public partial class BasicBossController : Component, IController
{
    /// <summary>What the boss is attending to.</summary>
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

    /// <summary>Kept for its likeness to the sentry's; nothing here leaves <see cref="AlertStatus.NORMAL"/>.</summary>
    public enum AlertStatus
    {
        NORMAL,
        SUSPICIOUS,
    }

    [SceneData] public float maxSecondsToWait = 1;
    [SceneData] public float maxSecondsToWaitNormal = 8;
    [SceneData] public float maxSecondsToWaitSuspicious = 8;
    public int nextWaitPoint = -1;
    public bool canStartWaiting = true;
    public float currentTimeToReturToNormal;

    public VornikAvatar avatar { get; private set; } = null!;

    public AlarmManager alarmManager { get; private set; } = null!;

    public EnemyState enemyState { get; private set; }

    public AlertStatus alertStatus { get; private set; }

    public VornikAvatar? currentEnemyAvatar { get; private set; }

    public VornikAvatar? currentAlliedAvatarFAlled { get; private set; }

    protected Orchestrator orchestrator { get; private set; } = null!;

    public void onStart()
    {
        Owner.FindChild(AgentParts.AimPointer)?.Active = false;
        onEnemyStart();
    }

    public void onRestart()
    {
        Log.Info("Restarting enemy logic");
        currentEnemyAvatar = null;
        enemyState = EnemyState.IS_WATCHING;
        avatar.pathType = VornikBase.PathType.NORMAL_PATH;
    }

    public virtual void watching(float delay)
    {
    }

    public virtual void rollingToLookAt()
    {
    }

    public virtual void onEnemyStart()
    {
    }

    public virtual void onLeavedBy(VornikBase attacker, Vector3 position)
    {
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        alarmManager = Find.Required<AlarmManager>();
        avatar = Require<VornikAvatar>();
        avatar.addControllerListener(this);
    }
}
