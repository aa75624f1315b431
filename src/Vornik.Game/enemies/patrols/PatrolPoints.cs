namespace Vornik.Game.Enemies;

/// <summary>A route that guards walk back and forth. It keeps the place and the direction of each.</summary>
public sealed class PatrolPoints : Component
{
    private readonly Dictionary<EnemyVornikAvatarStateManager, Waypoint?> assignedEnemyWaypoint = [];

    /// <summary>True while a guard walks towards the end of the path.</summary>
    private readonly Dictionary<EnemyVornikAvatarStateManager, bool> assignedEnemyWaypointDirection = [];

    [SceneData] public Waypoint[] patrolPath { get; set; } = [];

    [SceneData] public EnemyVornikAvatarStateManager?[] assignedEnemies { get; set; } = [];

    public void registerNewEnemy(EnemyVornikAvatarStateManager assignedEnemy)
    {
        assignedEnemy.patrolPoints = this;
        assignedEnemyWaypoint.TryAdd(assignedEnemy, getNearWaypoint(assignedEnemy));
        assignedEnemyWaypointDirection.TryAdd(assignedEnemy, true);
    }

    public Waypoint? getNearWaypoint(EnemyVornikAvatarStateManager assignedEnemy) =>
        patrolPath.MinBy(waypoint => waypoint.Position.DistanceTo(assignedEnemy.Position));

    public Waypoint? getCurrentOneWayWaypoint(EnemyVornikAvatarStateManager assignedEnemy) =>
        assignedEnemyWaypoint.GetValueOrDefault(assignedEnemy);

    /// <summary>Moves the guard's place on by one, turning round at either end.</summary>
    public Waypoint? getNextOneWayWaypoint(EnemyVornikAvatarStateManager assignedEnemy)
    {
        if (patrolPath.Length == 0)
            return null;

        int index = getWaypointIndex(getCurrentOneWayWaypoint(assignedEnemy));
        bool isForward = assignedEnemyWaypointDirection.GetValueOrDefault(assignedEnemy, true)
            ? index + 1 < patrolPath.Length
            : index <= 0;
        assignedEnemyWaypointDirection[assignedEnemy] = isForward;
        int next = Math.Clamp(isForward ? index + 1 : index - 1, 0, patrolPath.Length - 1);
        return assignedEnemyWaypoint[assignedEnemy] = patrolPath[next];
    }

    /// <summary>Moves the guard's place on by one, from the last waypoint to the first.</summary>
    public Waypoint? getNextCircularWaypoint(EnemyVornikAvatarStateManager assignedEnemy)
    {
        if (patrolPath.Length == 0)
            return null;

        int next = (getWaypointIndex(getCurrentOneWayWaypoint(assignedEnemy)) + 1) % patrolPath.Length;
        return assignedEnemyWaypoint[assignedEnemy] = patrolPath[next];
    }

    public int getWaypointIndex(Waypoint? waypoint) => Array.IndexOf(patrolPath, waypoint);

    protected override void Start()
    {
        foreach (EnemyVornikAvatarStateManager? guard in assignedEnemies)
        {
            if (guard is { Exists: true })
                registerNewEnemy(guard);
        }
    }
}
