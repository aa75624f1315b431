namespace Vornik.Engine.Navigation;

/// <summary>Geometry on the floor, seen from above: a point's Y is the world's z.</summary>
internal static class Planar
{
    /// <summary>
    /// Positive when the point is left of the line, 0 when on it. Worked in doubles, in which products of floats are
    /// exact: walls in line with each other are the rule here, and must be seen as such.
    /// </summary>
    public static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }

    /// <summary>The direction turned to the left by an angle in radians.</summary>
    public static Vector2 Turned(this Vector2 direction, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }

    /// <summary>The turn to the left, in radians, that leads from one direction to the other.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The length of a path that is listed from its end, back to where it starts.</summary>
    public static float Length(List<Vector2> lastFirst, Vector2 start)
    {
        var length = 0f;
        for (var i = 0; i < lastFirst.Count; i++)
            length += Vector2.Distance(lastFirst[i], i + 1 < lastFirst.Count ? lastFirst[i + 1] : start);
        return length;
    }
}
