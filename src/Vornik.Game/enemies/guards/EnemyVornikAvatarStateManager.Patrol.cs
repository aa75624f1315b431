/*
 * Keeps a guard on its round through callbacks: initPatrol takes the next waypoint from the route
 * and starts the walk, the end of the walk starts the waypoint's work or calls initPatrol again,
 * and the end of the work calls initPatrol too. The guard's place and direction are kept in
 * PatrolPoints, where getNextOneWayWaypoint moves the place on and getCurrentOneWayWaypoint merely
 * reads it. The first step comes from startPatrol, which onStart schedules for the end of the
 * frame.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// The round from waypoint to waypoint, and the work done at them.
public partial class EnemyVornikAvatarStateManager
{
    private const float PatrolTurn = 2000;

    /// <summary>
    /// A guard given a route here without registerNewEnemy has no stored place: its index counts as
    /// -1, so its first target is waypoint 0.
    /// </summary>
    public PatrolPoints? patrolPoints { get; set; }

    public Waypoint? currentWaypointTarget { get; private set; }

    /// <summary>
    /// A missing route compares as null &gt; 0, which is false, so it counts like an empty path.
    /// </summary>
    private bool HasRoute => patrolPoints?.patrolPath.Length > 0;

    public void setPatrol(PatrolPoints? patrolPoints) => this.patrolPoints = patrolPoints;

    public PatrolPoints? getPatrolPoints() => patrolPoints;

    /// <summary>Sets off for the next waypoint; without a route, for home.</summary>
    public void initPatrol()
    {
        // Registration stores the nearest waypoint as the current one, so the round begins at the
        // one after it. From index 0 of three the targets run 1, 2, 1, 0, 1.
        if (patrolPoints?.getNextOneWayWaypoint(this) is not { } next)
        {
            goToInitialPositionSimple();
            return;
        }

        currentWaypointTarget = next;
        gotoPositionCommand(next.Position, OnEndTranslationCallback);
    }

    /// <summary>Walks to a point. A walk that is blocked counts as arrived.</summary>
    public void gotoPositionCommand(Vector3 targetPoint, Action OnEndTranslationCallback)
    {
        stateGoingToLocationWalking.targetDestination = targetPoint;
        SwitchTo(stateGoingToLocationWalking, ON_STATE_END, OnEndTranslationCallback);
    }

    public void alignToCommand(Vector3 direction, Action onEndRotationCallBack)
    {
        SetTurn(direction, PatrolTurn);
        SwitchTo(stateAlingToDirecion, ON_STATE_END, onEndRotationCallBack);
    }

    public void getToWorkingCommand(Waypoint waypoint) => alignToCommand(waypoint.Forward, () => WorkAt(waypoint));

    private void startPatrol()
    {
        Log.Info("startPatrolstartPatrol ");

        // A reaction that began in the first frame holds its priority until its own ending, which leads here too.
        if (currentPriority == GuardPriority.None)
            initPatrol();
    }

    private void OnEndTranslationCallback()
    {
        // Must read the place without advancing it, or the guard would do the work of a waypoint
        // it has not reached.
        if (patrolPoints?.getCurrentOneWayWaypoint(this) is { waypointType: WAYPOINT_TYPE.ANIMATED } waypoint)
            getToWorkingCommand(waypoint);
        else
            initPatrol();
    }

    private void WorkAt(Waypoint waypoint)
    {
        // TryStartTalk is asked for a TALKING waypoint alone. If it refuses, the guard idles there
        // for the same duration.
        string animation = waypoint.waypointAnimation switch
        {
            WAYPOINT_ANIMATION.CODING => AgentAnimation.Coding,
            WAYPOINT_ANIMATION.DANCING => "dancing",
            WAYPOINT_ANIMATION.SMOKING => "smoking",
            WAYPOINT_ANIMATION.BARTENDING => "bartending",
            WAYPOINT_ANIMATION.TALKING when TryStartTalk(waypoint.animationDuration) => "talking",
            _ => IdleAnimation,
        };
        SetWork(animation, waypoint.animationDuration, waypoint.exitOnFinishAnimation);
        setCurrentState(stateWorking, null, (report, _) => OnWorkReport(waypoint, report));
    }

    private void OnWorkReport(Waypoint waypoint, VornikAvatarStateManagerEvent report)
    {
        if (report == ON_ENTER_STATE)
            waypoint.reactor?.activeReactorByInteraction();
        if (report == ON_ANIMATION_END)
            Log.Info("VornikAvatarStateManagerEvent.ON_ANIMATION_END");

        // The end of the animation counts as the end of the work only with exitOnFinishAnimation;
        // otherwise the guard stays until ON_STATE_END. The reactor is released before initPatrol
        // moves the guard on.
        if (report == ON_STATE_END || (report == ON_ANIMATION_END && waypoint.exitOnFinishAnimation))
        {
            waypoint.reactor?.desActiveReactorByInteraction();
            initPatrol();
        }
    }
}
