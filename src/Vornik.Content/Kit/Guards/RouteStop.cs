namespace Vornik.Content.Kit;

/// <summary>A stop of a route. A scene file writes one that is only walked through as a bare point.</summary>
/// <param name="Wait">Seconds spent here.</param>
/// <param name="Facing">The yaw while waiting; unless given, the way the route leads here.</param>
public sealed record RouteStop(Vector3 At, float? Wait = null, WAYPOINT_ANIMATION? Work = null, float? Facing = null);
