/*
 * Answers ray and distance queries on a single face of a collision surface. Raycast solves
 * directly for the distance and for the place on the face as shares of two edges, while GapTo
 * leaves the search to CoreSupport. The support mapping describes the same three corners to
 * Jitter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vornik.Engine.Physics;

/// <summary>One face of a surface collider. Both of its sides are solid.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Faces overlap by this share of their size, so that no ray slips through a seam.</summary>
    private const float Seam = 1e-4f;

    internal Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    internal Gap GapTo(in RoundedBox shape) => CoreSupport
        .Between(new Triangle(A - shape.Center, B - shape.Center, C - shape.Center), shape)
        .Rounded(0, shape.Radius);

    internal bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var (toB, toC, toA) = (B - A, C - A, A - ray.Origin);
        normal = Vector3.Cross(toB, toC);
        var approach = Vector3.Dot(normal, ray.Direction);
        var across = Vector3.Cross(ray.Direction, toA);
        var shareOfB = -Vector3.Dot(toC, across) / approach;
        var shareOfC = Vector3.Dot(toB, across) / approach;
        distance = Vector3.Dot(normal, toA) / approach;
        // A ray parallel to the face makes approach zero and the quotients infinite or NaN. The
        // negated test rejects both, where reversed comparisons would let NaN through.
        if (!(shareOfB >= -Seam && shareOfC >= -Seam && shareOfB + shareOfC <= 1 + Seam && distance >= 0))
            return false;

        // The factor turns the normal against the ray, whichever side is hit.
        normal = Vector3.Normalize(normal * -approach);
        return true;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = (A + B + C) / 3;
}
