namespace Vornik.Engine.Physics;

/// <summary>A collider with an inside: a box, a sphere or a capsule.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The shape as it was last measured.</summary>
    internal RoundedBox Measured;

    /// <summary>The shape in world space.</summary>
    public RoundedBox Shape => Build(Owner.ToWorld(Center), Vector3.Abs(Owner.Scale));

    private protected abstract RoundedBox Build(Vector3 center, Vector3 scale);

    internal sealed override void Measure() => Pose(Shape);

    internal void Pose(in RoundedBox shape) => (Measured, Box) = (shape, shape.Bounds);

    internal sealed override bool Raycast(in Ray ray, out float distance, out Vector3 normal) =>
        Measured.Raycast(ray, out distance, out normal);

    internal sealed override Gap GapTo(in RoundedBox shape, float reach) => Measured.GapTo(shape);
}
