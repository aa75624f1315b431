namespace Vornik.Engine.Navigation;

/// <summary>
/// Steers one walker round the others. It only ever bends the course, by less than a right angle, and never brakes:
/// every step gains ground, so no doorway can jam. Where there is no room to pass, walkers squeeze by.
/// </summary>
internal sealed class Avoidance
{
    /// <summary>The distance between centres that walkers try to keep.</summary>
    private const float Spacing = 0.6f;

    /// <summary>Shoulder to shoulder. A walker this near its destination gives way to one who got there first.</summary>
    private const float Contact = 0.48f;

    private const float SecondsAhead = 1.2f;
    private const float ShortestProbe = 0.3f;
    private const float LongestProbe = 1.2f;
    private const int CoursesEachSide = 10;
    private const float WidestSwerve = 75 * MathF.PI / 180;
    private const float Easing = 0.3f;

    private const float BumpCost = 6;
    private const float SwerveCost = 0.5f;
    private const float ChangeCost = 0.3f;

    // Two who meet squarely must both choose the same hand.
    private const float KeepRightCost = 0.1f;

    private float swerve;

    public static bool IsEndTaken(Route route, List<Walker> others)
    {
        var left = Vector2.Distance(route.Position, route.End);
        if (left > Contact)
            return false;
        foreach (var other in others)
        {
            if (Vector2.Distance(other.Position, route.End) < left
                && Vector2.Distance(other.Position, route.Position) < Contact)
                return true;
        }

        return false;
    }

    public void Reset() => swerve = 0;

    /// <summary>The angle, to the left and in radians, by which to leave the path's direction in this frame.</summary>
    public float Steer(Route route, Vector2 direction, float speed, List<Walker> others)
    {
        var seconds = others.Count == 0 ? 0 : MathF.Min(SecondsAhead, (route.Remaining - Contact) / speed);
        var best = seconds > 0 ? BestSwerve(route, direction, speed, seconds, others) : 0;
        swerve = float.Lerp(swerve, best, Easing);
        if (best == 0 && MathF.Abs(swerve) < 0.01f)
            swerve = 0;
        return swerve;
    }

    private float BestSwerve(Route route, Vector2 direction, float speed, float seconds, List<Walker> others)
    {
        var bump = Bump(route.Position, direction * speed, seconds, others, out var secondsToBump);
        if (bump == 0 || route.Footing is not { } footing)
            return 0;

        var probe = Math.Clamp(secondsToBump * speed, ShortestProbe, LongestProbe);
        var (best, least) = (0f, Cost(0, bump));
        for (var course = -CoursesEachSide; course <= CoursesEachSide; course++)
        {
            var angle = course * WidestSwerve / CoursesEachSide;
            if (course == 0 || Cost(angle, 0) >= least)
                continue;

            // A course into a wall counts as the course along it.
            var reached = route.Mesh.NearestFrom(footing, route.Position + direction.Turned(angle) * probe).Point;
            angle = direction.AngleTo(reached - route.Position);
            var cost = Cost(angle, Bump(route.Position, direction.Turned(angle) * speed, seconds, others, out _));
            if (cost < least && MathF.Abs(angle) <= WidestSwerve + 0.01f)
                (best, least) = (angle, cost);
        }

        return best;
    }

    private float Cost(float angle, float bump) =>
        BumpCost * bump + SwerveCost * MathF.Abs(angle) + ChangeCost * MathF.Abs(angle - swerve)
        + KeepRightCost * angle;

    /// <summary>How hard and how soon a course runs into the others; 0 when it clears them all.</summary>
    private static float Bump(Vector2 position, Vector2 velocity, float seconds, List<Walker> others, out float soonest)
    {
        var total = 0f;
        soonest = seconds;
        foreach (var other in others)
        {
            var offset = other.Position - position;
            var closing = velocity - other.Velocity;
            var approach = Vector2.Dot(offset, closing);
            if (approach <= 0)
                continue;
            var when = MathF.Min(approach / closing.LengthSquared(), seconds);
            var overlap = MathF.Min(Spacing, offset.Length()) - (offset - closing * when).Length();
            if (overlap <= 0)
                continue;
            total += overlap / Spacing / (1 + 2 * when);
            soonest = MathF.Min(soonest, when);
        }

        return total;
    }
}
