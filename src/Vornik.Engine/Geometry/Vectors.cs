namespace Vornik.Engine.Geometry;

/// <summary>Vector arithmetic that the standard library lacks. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Raised(this Vector3 point, float height) => point with { Y = point.Y + height };

    /// <summary>The point as a floor plan has it.</summary>
    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);

    /// <summary>A point of a floor plan, at a height.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    /// <summary>From 0 to 180; the angle to a zero vector is 0.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f));

    /// <summary>The compass angle of a direction: 0 along z, growing clockwise seen from above.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = from.DistanceTo(to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }

    public static Vector3 RotatedBy(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
