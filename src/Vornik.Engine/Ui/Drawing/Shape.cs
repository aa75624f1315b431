namespace Vornik.Engine.Ui;

/// <summary>
/// A flat figure, known by each point's distance to its edge (negative inside). <c>a + b</c> joins two and
/// <c>a - b</c> cuts one out of another. Points are given as x, y, x, y, …, with y downwards as in a picture.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    private const float DegreesPerSegment = 10;

    public static Shape operator +(Shape a, Shape b) => new(p => Math.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape Circle(float x, float y, float radius) =>
        new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Box(float left, float top, float width, float height, float radius = 0) => new(p =>
    {
        var half = new Vector2(width, height) / 2;
        var beyond = Vector2.Abs(p - new Vector2(left, top) - half) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
    });

    /// <summary>A line through the points, with round ends and joins.</summary>
    public static Shape Stroke(float width, params float[] points)
    {
        var corners = Pairs(points);
        return new Shape(p => DistanceToPath(corners, p) - width / 2);
    }

    /// <summary>A stroke along a circle; degrees run clockwise from the top.</summary>
    public static Shape Arc(float width, float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        int segments = (int)MathF.Ceiling(Math.Abs(toDegrees - fromDegrees) / DegreesPerSegment);
        var points = Enumerable.Range(0, segments + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / segments)))
            .SelectMany(angle => new[] { x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle) });
        return Stroke(width, [.. points]);
    }

    public static Shape Polygon(params float[] points)
    {
        var corners = Pairs([.. points, points[0], points[1]]);
        return new Shape(p => DistanceToPath(corners, p) * (Encloses(corners, p) ? -1 : 1));
    }

    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Shape Grown(float by) => new(p => distance(p) - by);

    public Shape Outline(float width) => new(p => Math.Abs(distance(p)) - width / 2);

    public Shape Within(Shape other) => new(p => Math.Max(distance(p), other.DistanceTo(p)));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), new Vector2(x, y));
        return new Shape(p => distance(Vector2.Transform(p, back)));
    }

    private static Vector2[] Pairs(float[] points) => [.. points.Chunk(2).Select(pair => new Vector2(pair))];

    private static float DistanceToPath(Vector2[] corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < corners.Length; i++)
        {
            var (side, toPoint) = (corners[i] - corners[i - 1], point - corners[i - 1]);
            float along = Math.Clamp(Vector2.Dot(toPoint, side) / Math.Max(side.LengthSquared(), float.Epsilon), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(toPoint, side * along));
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < corners.Length; i++)
        {
            var (a, b) = (corners[i - 1], corners[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
