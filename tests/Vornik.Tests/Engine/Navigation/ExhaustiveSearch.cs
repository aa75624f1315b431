/*
 * Finds shortest distances over a triangle mesh by brute force, as a yardstick for the real path
 * search. Distance searches from corner to corner, IsClear decides whether a straight leg stays on
 * open floor, and Stretch gives it the part of the leg inside one triangle.
 */
namespace Vornik.Tests.Engine.Navigation;

/// <summary>Shortest distances the slow and obvious way: tries every straight line between two corners.</summary>
internal sealed class ExhaustiveSearch(TriangleMesh mesh)
{
    /// <summary>
    /// Read once at construction, so triangles must be closed before the search is made.
    /// </summary>
    private readonly int[] open = [.. Enumerable.Range(0, mesh.Count).Where(t => mesh.Region(t) != TriangleMesh.None)];

    /// <summary>Whether two solids touch in one point, through which a line passes but no walker does.</summary>
    public bool SlipsBetweenCorners => open.SelectMany(triangle => Enumerable.Range(3 * triangle, 3))
        .Where(edge => mesh.Across(edge) == TriangleMesh.None).CountBy(mesh.Start).Any(walls => walls.Value > 1);

    public bool IsClear(Vector3 from, Vector3 to) => IsClear(from.XZ(), to.XZ());

    public float Distance(Vector3 from, Vector3 to)
    {
        var goal = to.XZ();
        var left = new CornerFinder(mesh).Corners.Select(corner => corner.Point).Append(goal).ToHashSet();
        var queue = new PriorityQueue<(Vector2, Vector2), float>([((from.XZ(), from.XZ()), 0f)]);
        left.Add(from.XZ());
        // The shortest walk comes out first, so the first clear leg to reach a point is the best
        // one and the point is struck off. Legs are tested only here, when their turn comes.
        while (queue.TryDequeue(out var leg, out var walked))
        {
            var (start, end) = leg;
            if (!left.Contains(end) || !IsClear(start, end))
                continue;
            if (end == goal)
                return walked;
            left.Remove(end);
            queue.EnqueueRange(left.Select(next => ((end, next), walked + Vector2.Distance(end, next))));
        }

        return float.PositiveInfinity;
    }

    // Clear when the stretches of the line that lie in open triangles leave no gap.
    private bool IsClear(Vector2 from, Vector2 to) =>
        open.Select(triangle => Stretch(triangle, from, to)).Where(s => s.Start <= s.End).Order()
            .Aggregate(0.0, (reached, s) => s.Start <= reached + 1e-9 ? Math.Max(reached, s.End) : reached) > 1 - 1e-9;

    private (double Start, double End) Stretch(int triangle, Vector2 from, Vector2 to)
    {
        var (start, end) = (0.0, 1.0);
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var first = Planar.Side(mesh.Start(edge), mesh.End(edge), from);
            var last = Planar.Side(mesh.Start(edge), mesh.End(edge), to);
            // Wholly outside one edge: a start after the end marks an empty stretch, which IsClear
            // drops.
            if (first < 0 && last < 0)
                return (1, 0);
            // Sides of -1 and 3 put the crossing at -1 / -4 = 0.25 of the line. The signs differ,
            // so the divisor is never zero.
            if (first < 0)
                start = Math.Max(start, first / (first - last));
            if (last < 0)
                end = Math.Min(end, first / (first - last));
        }

        return (start, end);
    }
}
