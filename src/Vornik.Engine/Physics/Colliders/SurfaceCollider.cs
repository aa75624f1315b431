/*
 * Places a derived class's local triangles in the world and keeps them in a tree that answers rays
 * and gaps. Measure builds the tree, so it must come before Raycast and GapTo, which take the tree
 * as present. Reshape drops the tree, and a move is noticed by comparing placements.
 */
namespace Vornik.Engine.Physics;

/// <summary>A collider made of triangles. It has no inside, and is meant to stay put: moving it is slow.</summary>
public abstract class SurfaceCollider : Collider
{
    private TriangleTree? tree;
    private Matrix4x4 placedAt;

    /// <summary>The surface in world space.</summary>
    public IReadOnlyList<Triangle> Triangles
    {
        get
        {
            Measure();
            return tree!.Triangles;
        }
    }

    private protected abstract IEnumerable<Triangle> LocalTriangles();

    private protected void Reshape<T>(ref T setting, T value)
    {
        tree = null;
        Change(ref setting, value);
    }

    internal sealed override void Measure()
    {
        var placement = Matrix4x4.CreateTranslation(Center) * Owner.Matrix;
        if (tree is not null && placement == placedAt)
            return;

        // Stored before the tree is built, because Place reads it for every triangle.
        placedAt = placement;
        tree = new TriangleTree([.. LocalTriangles().Select(Place)]);
        Box = tree.Bounds;
    }

    internal sealed override bool Raycast(in Ray ray, out float distance, out Vector3 normal) =>
        tree!.Raycast(ray, out distance, out normal);

    internal sealed override Gap GapTo(in RoundedBox shape, float reach) => tree!.GapTo(shape, reach);

    private Triangle Place(Triangle local) => new(
        Vector3.Transform(local.A, placedAt),
        Vector3.Transform(local.B, placedAt),
        Vector3.Transform(local.C, placedAt));
}
