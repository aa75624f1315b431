using System.Diagnostics.CodeAnalysis;

namespace Vornik.Engine.Navigation;

/// <summary>Where a walker's centre can be, and the shortest ways across it. The floor is flat, at height 0.</summary>
public sealed class NavigationMesh
{
    private readonly TriangleMesh triangles;
    private readonly TriangleGrid grid;
    private readonly int[][] covered;
    private readonly List<Vector2> waypoints = [];
    private PathSearch search;

    /// <summary>Bakes the mesh from footprints. The obstacles start closed.</summary>
    internal NavigationMesh(
        IEnumerable<Vector2[]> grounds, IEnumerable<Vector2[]> solids, IEnumerable<Vector2[]> obstacles)
    {
        var floor = BakeCache.Shared.Bake(grounds, solids, obstacles);
        (triangles, covered) = (new TriangleMesh(floor.Corners), floor.Covered);
        grid = new TriangleGrid(triangles);
        CloseOnly(Enumerable.Range(0, covered.Length));
    }

    public int TriangleCount => triangles.Count;

    /// <summary>Grows whenever an obstacle is switched; spots and paths found before that are stale.</summary>
    internal int Version { get; private set; }

    /// <summary>The nearest point of the open floor; the point itself when there is no floor at all.</summary>
    public Vector3 NearestPoint(Vector3 point) => Nearest(point.XZ())?.Point.AtHeight(0) ?? point;

    /// <summary>Whether a walker can get from one point to within a distance of another, seen from above.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float within = MeshBaker.Clearance) =>
        Nearest(from.XZ()) is { } start
        && Vector2.Distance(NearestFrom(start, to.XZ()).Point, to.XZ()) <= within;

    /// <summary>
    /// Fills the list with the shortest path, both ends included, to the reachable point nearest the destination, and
    /// gives its length.
    /// </summary>
    public float FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        if (Nearest(from.XZ()) is not { } start)
            return 0;

        FindPath(start, NearestFrom(start, to.XZ()), waypoints);
        path.Add(start.Point.AtHeight(0));
        for (var i = waypoints.Count - 1; i >= 0; i--)
            path.Add(waypoints[i].AtHeight(0));
        return Planar.Length(waypoints, start.Point);
    }

    internal void FindPath(Spot from, Spot to, List<Vector2> lastFirst) => search.Find(from, to, lastFirst);

    internal Spot? Nearest(Vector2 point) => grid.Nearest(point);

    internal Spot NearestFrom(Spot from, Vector2 point) => grid.NearestFrom(from, point);

    internal float ClearShare(Spot start, Vector2 to) => triangles.ClearShare(start, to);

    /// <summary>Closes the obstacles with these numbers, counted as they were baked, and opens the others.</summary>
    [MemberNotNull(nameof(search))]
    internal void CloseOnly(IEnumerable<int> obstacles)
    {
        triangles.CloseOnly([.. obstacles.SelectMany(obstacle => covered[obstacle])]);
        search = new PathSearch(triangles);
        Version++;
    }
}
