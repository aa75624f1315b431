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

    public Vector3 Min => nodes[0].Min;

    public Vector3 Max => nodes[0].Max;

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        var slabs = new Slabs(ray.Origin, ray.Direction);
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            var isNear = slabs.Cross(node.Min, node.Max, out var enter, out _) && enter < distance;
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
        var around = shape.Extents + new Vector3(reach);
        var (min, max) = (shape.Center - around, shape.Center + around);
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            var isNear = Vector3.LessThanOrEqualAll(min, node.Max) && Vector3.LessThanOrEqualAll(node.Min, max);
            foreach (ref readonly var triangle in Visit(node, isNear, ref index))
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
        index = isNear ? index + 1 : node.After;
        return isNear && node.Count <= LeafSize ? triangles.AsSpan(node.First, node.Count) : default;
    }

    private void Split(int first, int count, float[] keys)
    {
        var (min, max) = count > 0 ? (triangles[first].A, triangles[first].A) : default;
        foreach (var triangle in triangles.AsSpan(first, count))
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));

        var index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var axis = max.X - min.X > max.Z - min.Z ? 0 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = triangles[i].Min[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(min - Slabs.Padding, max + Slabs.Padding, first, count, nodes.Count);
    }

    /// <summary>Nodes lie depth first: a node's children follow it, and its next sibling is at After.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int After);
}
