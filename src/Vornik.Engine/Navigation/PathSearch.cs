using System.Runtime.Intrinsics;

namespace Vornik.Engine.Navigation;

/// <summary>
/// Finds shortest paths on the mesh as it is open now: A* from corner to corner, along the lines of sight that brush
/// past the corners at both their ends.
/// </summary>
internal sealed class PathSearch
{
    private const int None = -1;

    // A hair of weight on the estimate makes the search go on from the corner further along among those that are
    // nearly level, instead of widening. A path comes out at most a hundred-thousandth longer than the shortest.
    private const float EstimateWeight = 1 + 1e-5f;

    private readonly CornerFinder finder;
    private readonly Corner[] corners;
    private readonly (int Corner, float Length)[][] links;
    private readonly Landmarks landmarks;
    private readonly Visit[] visits;
    private readonly PriorityQueue<int, float> open;
    private readonly List<int> seenFromStart = [];
    private int search;
    private Vector2 goal;
    private Vector256<float> locatedGoal;

    public PathSearch(TriangleMesh mesh)
    {
        finder = new CornerFinder(mesh);
        corners = finder.Corners;
        var inSight = Array.ConvertAll(corners, corner => finder.LookFrom(corner.Spot).ToArray());
        links = [.. corners.Select((corner, index) => LinksOf(corner, inSight[index]))];
        landmarks = new Landmarks(mesh, corners, inSight);
        visits = new Visit[corners.Length];
        open = new PriorityQueue<int, float>(corners.Length);
    }

    /// <summary>Gives the points to walk through, the last one first. Both spots lie in one region.</summary>
    public void Find(Spot from, Spot to, List<Vector2> waypoints)
    {
        waypoints.Clear();
        waypoints.Add(to.Point);
        if (finder.LookFor(from, to, out var seen))
            return;

        seenFromStart.Clear();
        seenFromStart.AddRange(seen);
        Begin(to);
        foreach (var corner in seenFromStart)
        {
            if (corners[corner].IsBrushedFrom(from.Point))
                Reach(corner, None, Vector2.Distance(from.Point, corners[corner].Point));
        }

        for (var corner = SearchLastCorner(); corner != None; corner = visits[corner].Previous)
            waypoints.Add(corners[corner].Point);
    }

    private void Begin(Spot to)
    {
        search++;
        open.Clear();
        goal = to.Point;
        var seen = finder.LookFrom(to);
        locatedGoal = landmarks.Locate(goal, seen);
        foreach (var corner in seen)
            visits[corner].SeesGoalIn = search;
    }

    // The estimate of a corner that sees the goal is exact, so the first one taken from the queue ends the search.
    private int SearchLastCorner()
    {
        while (open.TryDequeue(out var corner, out _))
        {
            ref var visit = ref visits[corner];
            if (visit.SeesGoalIn == search)
                return corner;
            if (visit.IsDone)
                continue;
            visit.IsDone = true;
            foreach (var (next, length) in links[corner])
                Reach(next, corner, visit.Walked + length);
        }

        return None;
    }

    private void Reach(int corner, int previous, float walked)
    {
        ref var visit = ref visits[corner];
        if (visit.ReachedIn == search)
        {
            if (visit.IsDone || visit.Walked <= walked)
                return;
        }
        else
        {
            var straight = Vector2.Distance(corners[corner].Point, goal);
            visit.ReachedIn = search;
            visit.LeftToWalk = float.MaxNative(straight, landmarks.LeastWalk(corner, locatedGoal));
        }

        (visit.Walked, visit.Previous, visit.IsDone) = (walked, previous, false);
        open.Enqueue(corner, walked + visit.LeftToWalk * EstimateWeight);
    }

    private (int, float)[] LinksOf(Corner from, int[] inSight) =>
    [
        .. inSight
            .Where(to => from.IsBrushedFrom(corners[to].Point) && corners[to].IsBrushedFrom(from.Point))
            .Select(to => (to, Vector2.Distance(from.Point, corners[to].Point))),
    ];

    /// <summary>What is known of a corner. Entries bear the number of their search, so none needs clearing.</summary>
    private struct Visit
    {
        public int ReachedIn;
        public int SeesGoalIn;
        public int Previous;
        public float Walked;

        // The estimate of the walk to the goal, worked out once a search, however often the corner is reached.
        public float LeftToWalk;
        public bool IsDone;
    }
}
