/*
 * Keeps the alert clock and the sentry's links to its agent and the stage. Events set enemyState
 * and start the clock through RaiseAlert or RaiseAlarm; while it runs, Step leaves the state
 * alone, and once it is spent each Step writes the calm state again. Start finds the managers
 * before it joins the agent, since joining registers this controller as the agent's listener and
 * its handlers need them.
 */
namespace Vornik.Game.Enemies;

/// <summary>
/// The mind of a first-generation enemy: a sentry that never leaves its post. It fires at what it sees, rings its
/// team's alarm, and calms down ten seconds after the last thing that alerted it.
/// </summary>
public partial class BasicEnemyController : EnemyMind, IController
{
    private const float AlertTime = 10;

    /// <summary>
    /// Seconds of alert left. An alert sets it back to the full 10 and does not add to it, so
    /// alerts at 0 and 6 seconds end at about 16.
    /// </summary>
    private float currentTimeToReturToNormal;

    public VornikAvatar avatar { get; private set; } = null!;

    public AlarmManager alarmManager { get; private set; } = null!;

    public AlertStatus alertStatus { get; private set; }

    protected Orchestrator orchestrator { get; private set; } = null!;

    public Vector3 initialPosition { get; private set; }

    public Vector3 initialDirection { get; private set; }

    /// <summary>Every weapon and ammunition stand of the stage, should a mind ever go for one.</summary>
    public ArmamentSource[] armamentSources { get; private set; } = [];

    public ProjectileSource[] projectileSources { get; private set; } = [];

    private AllianceManager allianceManager = null!;

    public void onStart()
    {
        Owner.FindChild("VornikPointer")?.Active = false;
        onEnemyStart();
    }

    public void onRestart()
    {
        Log.Info("Restarting enemy logic");
        StandDown();
        // A restart forgets the target as well, which onFinishReprehend keeps.
        currentEnemyAvatar = null;
        StopWaiting();
        (turnBack, nextWaitPoint) = (false, -1);
    }

    public void onFinishReprehend()
    {
        StandDown();
        activeReprehensibleAnimation = false;
        StopWaiting();
    }

    /// <summary>
    /// The plain sentry does nothing here; BasicStaticDeadEnemyController overrides it to leave a
    /// copy of the model behind.
    /// </summary>
    public virtual void onLeavedBy(VornikBase attacker, Vector3 position)
    {
    }

    /// <summary>
    /// Called last in onStart, so that a subclass can begin its own routine, as the dead sentry
    /// does.
    /// </summary>
    protected virtual void onEnemyStart()
    {
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        alarmManager = Find.Required<AlarmManager>();
        allianceManager = Find.Required<AllianceManager>();
        armamentSources = [.. Find.All<ArmamentSource>()];
        projectileSources = [.. Find.All<ProjectileSource>()];
        (initialPosition, initialDirection) = (Position, Forward);
        TryJoinAgent();
    }

    protected override void Step()
    {
        // The agent may not be there yet at Start, so joining is tried again on each step until it
        // succeeds.
        if (avatar is null && !TryJoinAgent())
            return;

        if (currentTimeToReturToNormal > 0)
        {
            currentTimeToReturToNormal -= Time.Delta;
            return;
        }

        alertStatus = AlertStatus.NORMAL;
        // A distraction keeps its state even with the clock at zero, because findingTransmition
        // ends it.
        if (enemyState != EnemyState.IS_FINDING_TRANSMISSION)
            enemyState = EnemyState.IS_WATCHING;
    }

    private bool TryJoinAgent()
    {
        if (Get<VornikAvatar>() is not { } agent)
            return false;

        avatar = agent;
        avatar.addControllerListener(this);
        avatar.natureRange = ZONE_RANGE.MILITARY_II;
        return true;
    }

    private void RaiseAlert()
    {
        alertStatus = AlertStatus.SUSPICIOUS;
        currentTimeToReturToNormal = AlertTime;
        secondsWaiting = 0;
    }

    private void RaiseAlarm()
    {
        RaiseAlert();
        alarmManager.launcAlarm(avatar);
    }

    /// <summary>
    /// Zeroes the clock along with the state, so calm comes at once and not after the rest of the
    /// ten seconds.
    /// </summary>
    private void StandDown()
    {
        enemyState = EnemyState.IS_WATCHING;
        alertStatus = AlertStatus.NORMAL;
        currentTimeToReturToNormal = 0;
        secondsWaiting = 0;
    }
}
