/*
 * Turns a ray into the shape's own axes, finds its entry distance there and turns the normal back
 * to world space. A shape with a radius goes through EnterCapsule, which builds on EnterSphere;
 * one without goes through EnterBox. An infinite distance stands for a miss throughout.
 */
namespace Vornik.Engine.Physics;

public readonly partial record struct RoundedBox
{
    /// <summary>Where a ray enters the shape. One that starts inside misses.</summary>
    internal bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Unturn(ray.Direction);
        distance = Radius > 0 ? EnterCapsule(origin, direction) : EnterBox(origin, direction);
        normal = default;
        if (distance is < 0 or float.PositiveInfinity)
            return false;

        var point = origin + direction * distance;
        normal = Turn(Radius > 0
            ? (point - Vector3.Clamp(point, -HalfSize, HalfSize)) / Radius
            : NearestFace(point, out _));
        return true;
    }

    private float EnterBox(Vector3 origin, Vector3 direction) =>
        new Slabs(origin, direction).Cross(new Bounds(-HalfSize, HalfSize), out var enter, out _)
            ? enter
            : float.PositiveInfinity;

    /// <summary>The first entry into the side or either end, along the whole line: negative from inside.</summary>
    private float EnterCapsule(Vector3 origin, Vector3 direction)
    {
        // A ray along the axis has a flat direction of zero: the division gives NaN, room >= 0
        // fails and side is infinite, which leaves the ends to decide.
        var side = EnterSphere(origin.Flat(), direction.Flat());
        if (MathF.Abs(origin.Y + direction.Y * side) <= HalfSize.Y)
            return side;
        return MathF.Min(EnterSphere(origin - HalfSize, direction), EnterSphere(origin + HalfSize, direction));
    }

    private float EnterSphere(Vector3 origin, Vector3 direction)
    {
        var rate = direction.LengthSquared();
        // With radius 1, a ray from z = -5 along +z through the centre has nearest 5 and room 1,
        // so it enters at 4.
        var nearest = -Vector3.Dot(origin, direction) / rate;
        var room = Radius * Radius - (origin + direction * nearest).LengthSquared();
        return room >= 0 ? nearest - MathF.Sqrt(room / rate) : float.PositiveInfinity;
    }
}
