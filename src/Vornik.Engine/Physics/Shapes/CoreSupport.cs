using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vornik.Engine.Physics;

/// <summary>The core of a rounded box as Jitter's general convex tests see it, relative to a nearby origin.</summary>
internal readonly struct CoreSupport(RoundedBox shape, Vector3 origin) : ISupportMappable
{
    /// <summary>The gap from a convex surface, given relative to a shape's centre, to that shape's core.</summary>
    public static Gap Between<T>(in T surface, in RoundedBox shape) where T : ISupportMappable
    {
        var core = new CoreSupport(shape, shape.Center);
        var (turn, shift) = (JQuaternion.Identity, JVector.Zero);
        if (NarrowPhase.Distance(surface, core, turn, shift, out var point, out _, out var normal, out var distance))
            return new Gap(shape.Center + (Vector3)point, normal, distance);

        // The second test can disagree about cores that only just touch.
        return NarrowPhase.MprEpa(surface, core, turn, shift, out point, out _, out normal, out var depth)
            ? new Gap(shape.Center + (Vector3)point, normal, -depth)
            : new Gap(shape.Center, Vector3.UnitY, 0);
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = shape.Center - origin + shape.Turn(Vector3.CopySign(shape.HalfSize, shape.Unturn(direction)));

    public void GetCenter(out JVector point) => point = shape.Center - origin;
}
