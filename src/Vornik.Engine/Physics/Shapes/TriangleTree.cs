/*
 * Finds the nearest ray hit or the narrowest gap among many triangles without testing them all.
 * The constructor sorts the given array in place and builds the nodes by recursive halving;
 * nothing changes them afterwards. Both queries walk the node list from the front without a stack,
 * and Visit either steps into a node or jumps over its whole subtree.
 */
namespace Vornik.Engine.Physics;

/// <summary>Triangles sorted into nested boxes, so that a query meets only those near it.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        Split(0, triangles.Length, new float[triangles.Length]);
    }

    public IReadOnlyList<Triangle> Triangles => triangles;

    /// <summary>
    /// The root exists even for an empty array, because Split adds its node before looking at the
    /// count.
    /// </summary>
    public Bounds Bounds => nodes[0].Box;

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        var slabs = new Slabs(ray.Origin, ray.Direction);
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            // Once something is hit, a box that the ray enters no sooner than that hit cannot hold
            // a nearer one.
            var isNear = slabs.Cross(node.Box, out var enter, out _) && enter < distance;
            foreach (ref readonly var triangle in Visit(node, isNear, ref index))
            {
                if (triangle.Raycast(ray, out var reached, out var facing) && reached < distance)
                    (distance, normal) = (reached, facing);
            }
        }

        return float.IsFinite(distance);
    }

    /// <summary>The narrowest gap to a shape, among the triangles within reach of it.</summary>
    public Gap GapTo(in RoundedBox shape, float reach)
    {
        var narrowest = Gap.None;
        var around = shape.Bounds.Grown(reach);
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            foreach (ref readonly var triangle in Visit(node, node.Box.Overlaps(around), ref index))
            {
                var gap = triangle.GapTo(shape);
                if (gap.Distance < narrowest.Distance)
                    narrowest = gap;
            }
        }

        return narrowest;
    }

    /// <summary>Steps into a node or past it, and gives the triangles to test there.</summary>
    private ReadOnlySpan<Triangle> Visit(in Node node, bool isNear, scoped ref int index)
    {
        // A leaf has no children, so for it both choices lead to the same index.
        index = isNear ? index + 1 : node.After;
        return isNear && node.Count <= LeafSize ? triangles.AsSpan(node.First, node.Count) : default;
    }

    private void Split(int first, int count, float[] keys)
    {
        var box = count > 0 ? Bounds.Empty : default;
        foreach (var triangle in triangles.AsSpan(first, count))
            box = box.Including(triangle.Bounds);

        var index = nodes.Count;
        // Holds the parent's place ahead of its children. The real node is stored last, since
        // After is known only when the whole subtree has been added.
        nodes.Add(default);
        if (count > LeafSize)
        {
            // Only the two horizontal axes compete: a box of size (10, 50, 4) is split along X.
            var axis = box.Size.X > box.Size.Z ? 0 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = triangles[i].Bounds.Center[axis];
            // Sorts this range alone, so the ranges already given to other nodes keep their
            // triangles.
            Array.Sort(keys, triangles, first, count);
            // Nine triangles become four and five; the four are a leaf, and the five split again
            // into two and three.
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(box.Grown(Slabs.Padding), first, count, nodes.Count);
    }

    /// <summary>Nodes lie depth first: a node's children follow it, and its next sibling is at After.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int After);
}
