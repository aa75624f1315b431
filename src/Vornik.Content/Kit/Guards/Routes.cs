/*
 * Turns lists of stops into patrols: an object with one waypoint child for each stop and a
 * PatrolPoints that lists them in order. Walk and WorkOnTheSpot make a patrol for a single guard
 * and pass it to HandTo, which hangs it under the guard. LeftBehind then takes it out on entering
 * the scene, so the waypoints stay put while the guard moves.
 */
namespace Vornik.Content.Kit;

/// <summary>Patrol routes and their waypoints.</summary>
public static class Routes
{
    private const float UsualWork = 6;
    private const float SpellOnTheSpot = 30;

    /// <summary>A route to share, whose guards are named under <c>PatrolPoints: { assignedEnemies: [...] }</c>.</summary>
    [Template("patrol")]
    public static SceneObject Patrol(RouteStop[]? route = null)
    {
        var patrol = new SceneObject("patrol");
        route ??= [];
        var path = new Waypoint[route.Length];
        for (int i = 0; i < route.Length; i++)
        {
            var stop = route[i];
            var point = patrol.AddChild(Stop(stop.Wait, stop.Work));
            // The first stop has none before it and is compared with the second, from which the
            // guard comes on the way back. A lone stop is compared with itself.
            var cameFrom = route[i > 0 ? i - 1 : Math.Min(1, route.Length - 1)];
            point.Name = $"stop-{i + 1}";
            point.LocalPosition = stop.At;
            point.LocalRotation = Rotations.Yaw(stop.Facing ?? (stop.At - cameFrom.At).Yaw());
            path[i] = point.Require<Waypoint>();
        }

        return patrol.With(new PatrolPoints { patrolPath = path });
    }

    /// <summary>
    /// Either a wait or a work makes the stop animated: work alone lasts 6 seconds, and a wait
    /// alone is spent idle.
    /// </summary>
    [Template("waypoint")]
    public static SceneObject Stop(float? wait = null, WAYPOINT_ANIMATION? work = null) =>
        new SceneObject("waypoint").With(new Waypoint
        {
            waypointType = wait is null && work is null ? WAYPOINT_TYPE.NORMAL : WAYPOINT_TYPE.ANIMATED,
            waypointAnimation = work ?? WAYPOINT_ANIMATION.IDLE,
            animationDuration = wait ?? UsualWork,
        });

    /// <summary>Gives a guard a route of its own and, unless it is placed elsewhere, puts it at the start.</summary>
    internal static void Walk(EnemyVornikAvatarStateManager guard, RouteStop[] route)
    {
        // Needs at least one stop, which WithMind checks before it calls.
        guard.Owner.LocalPosition = route[0].At;
        guard.Owner.LocalRotation = Rotations.Yaw(route is [var first, var second, ..]
            ? (second.At - first.At).Yaw()
            : route[0].Facing ?? 0);
        // The stops are in the scene's coordinates, so the patrol must not keep the offset that
        // the guard's own place gives it.
        HandTo(guard, Patrol(route), isPlacedWithGuard: false);
    }

    /// <summary>
    /// The single stop is at the guard's own origin, so here the world pose is kept and the stop
    /// lands where the guard was placed.
    /// </summary>
    internal static void WorkOnTheSpot(EnemyVornikAvatarStateManager guard, WAYPOINT_ANIMATION work) =>
        HandTo(guard, Patrol([new(Vector3.Zero, SpellOnTheSpot, work)]), isPlacedWithGuard: true);

    private static void HandTo(EnemyVornikAvatarStateManager guard, SceneObject patrol, bool isPlacedWithGuard)
    {
        patrol.Require<PatrolPoints>().assignedEnemies = [guard];
        // AddChild returns the child, so LeftBehind sits on the patrol and detaches that, not the
        // guard.
        guard.Owner.AddChild(patrol).Add(new LeftBehind { KeepsWorldPose = isPlacedWithGuard });
    }
}
