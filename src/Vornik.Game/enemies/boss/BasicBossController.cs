namespace Vornik.Game.Enemies;

/// <summary>
/// The boss's controller: it rings its team's alarm at what it sees and hears and keeps the enemy in view. What the
/// boss does about it is the boss's own work.
/// </summary>
public partial class BasicBossController : EnemyMind, IController
{
    [SceneData] public float maxSecondsToWait = 1;
    [SceneData] public float maxSecondsToWaitNormal = 8;
    [SceneData] public float maxSecondsToWaitSuspicious = 8;
    public int nextWaitPoint = -1;
    public bool canStartWaiting = true;
    public float currentTimeToReturToNormal;

    public VornikAvatar avatar { get; private set; } = null!;

    public AlarmManager alarmManager { get; private set; } = null!;

    /// <summary>Kept for its likeness to the sentry's; nothing here leaves <see cref="EnemyMind.AlertStatus.NORMAL"/>.</summary>
    public AlertStatus alertStatus { get; private set; }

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
