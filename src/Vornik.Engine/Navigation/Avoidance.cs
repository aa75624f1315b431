namespace Vornik.Engine.Navigation;

/// <summary>
/// Steers one walker round the others. It bends the course by less than a right angle and may ease off, but never
/// waits: every step gains ground, so no doorway can jam. Where there is no room to pass, walkers squeeze by.
/// </summary>
internal sealed class Avoidance
{
    /// <summary>Shoulder to shoulder. A walker this near its destination gives way to one who is nearer.</summary>
    private const float Contact = 0.48f;

    private const float SecondsAhead = 1;
    private const float SightPastTurn = 0.5f;
    private const float Behind = 0.2f;
    private const float Elbow = 0.2f;
    private const float ShortestProbe = 0.3f;
    private const float LongestProbe = 1.8f;
    private const int CoursesEachSide = 10;
    private const float WidestSwerve = 1.3f;
    private const float LeastSwerve = 0.01f;
    private const float SlowPace = 0.45f;
    private const float Easing = 0.35f;

    private const float BumpCost = 6;
    private const float WallCost = 5;
    private const float SwerveCost = 0.5f;
    private const float ChangeCost = 0.6f;
    private const float DitherCost = 0.2f;
    private const float SlowingCost = 1;

    // Two who meet squarely must both choose the same hand.
    private const float KeepRightCost = 0.1f;

    /// <summary>The angle by which to leave the path's direction, to the left and in radians.</summary>
    private float swerve;

    /// <summary>The sign of the latest swerve, for as long as someone is in the way.</summary>
    private int side;

    public bool IsSwerving => swerve != 0;

    /// <summary>The direction to walk in.</summary>
    public Vector2 Course { get; private set; }

    /// <summary>The share of its speed to walk at.</summary>
    public float Pace { get; private set; } = 1;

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

    public void Reset() => (swerve, side, Pace) = (0, 0, 1);

    /// <summary>Works out this frame's course and pace.</summary>
    /// <param name="onlyAhead">Leaves out of the reckoning those who are behind the walker.</param>
    public void Steer(Route route, float speed, List<Walker> others, bool onlyAhead)
    {
        // The path's direction swings near a corner; the walker's own course should not swing with it.
        if (IsSwerving)
            swerve = Math.Clamp(route.Direction.AngleTo(Course), -WidestSwerve, WidestSwerve);

        var (angle, pace) = others.Count > 0 && route.IsOnMesh ? Choose(route, speed, others, onlyAhead) : (0, 1);
        swerve = angle == 0 && MathF.Abs(swerve) < LeastSwerve ? 0 : float.Lerp(swerve, angle, Easing);
        if (IsSwerving && !HasRoomToSwerve(route))
            swerve = 0;
        Pace += (pace - Pace) * Easing;
        Course = route.Direction.Turned(swerve);
    }

    private bool HasRoomToSwerve(Route route) =>
        route.Remaining > Elbow && route.ClearShare(route.Direction.Turned(swerve) * Elbow) == 1;

    private (float Angle, float Pace) Choose(Route route, float speed, List<Walker> others, bool onlyAhead)
    {
        if (onlyAhead)
            DropThoseBehind(route, others);
        var sight = MathF.Min(route.Remaining - Walker.Spacing, route.ToNextTurn + SightPastTurn);
        var seconds = MathF.Min(SecondsAhead, sight / speed);
        var bump = new Walker(route.Position, route.Direction * speed).Bump(seconds, others, out var secondsToBump);
        if (seconds <= 0 || bump == 0)
        {
            side = 0;
            return (0, 1);
        }

        var probe = Math.Clamp(secondsToBump * speed, ShortestProbe, LongestProbe);
        var (best, least) = ((Angle: 0f, Pace: 1f), float.MaxValue);

        // On the stack, as a span of constants is not in every build.
        ReadOnlySpan<float> paces = stackalloc float[] { 1, SlowPace };
        for (var i = -CoursesEachSide; i <= CoursesEachSide; i++)
        {
            var angle = i * WidestSwerve / CoursesEachSide;
            var heading = route.Direction.Turned(angle);
            var detour = CostOfSwerving(angle);
            if (i != 0 && detour < least)
                detour += WallCost * (1 - route.ClearShare(heading * probe));
            if (detour >= least)
                continue;

            foreach (var pace in paces)
            {
                var cost = detour + SlowingCost * (1 - pace)
                    + BumpCost * new Walker(route.Position, heading * speed * pace).Bump(seconds, others, out _);
                if (cost < least)
                    (best, least) = ((angle, pace), cost);
            }
        }

        side = best.Angle == 0 ? side : MathF.Sign(best.Angle);
        return best;
    }

    private float CostOfSwerving(float angle) =>
        SwerveCost * MathF.Abs(angle) + ChangeCost * MathF.Abs(angle - swerve) + KeepRightCost * angle
        + (angle * side < 0 ? DitherCost : 0);

    private static void DropThoseBehind(Route route, List<Walker> others)
    {
        for (var i = others.Count - 1; i >= 0; i--)
        {
            if (Vector2.Dot(others[i].Position - route.Position, route.Direction) < -Behind)
                others.RemoveAt(i);
        }
    }
}
