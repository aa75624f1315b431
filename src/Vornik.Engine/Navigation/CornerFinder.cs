namespace Vornik.Engine.Navigation;

/// <summary>
/// Knows the corners of the open floor and finds those in sight of a point, by pushing a funnel through each edge
/// round the point and narrowing it from triangle to triangle until it meets a wall.
/// </summary>
internal sealed class CornerFinder
{
    private readonly TriangleMesh mesh;
    private readonly int[] cornerAtEdge;
    private readonly int[] lastSeenIn;
    private readonly List<int> seen = [];
    private readonly List<int> underfoot = [];
    private int look;
    private Vector2 eye;
    private Spot target;

    public CornerFinder(TriangleMesh mesh)
    {
        this.mesh = mesh;
        cornerAtEdge = new int[3 * mesh.Count];
        Array.Fill(cornerAtEdge, TriangleMesh.None);
        var corners = new List<Corner>();
        for (var edge = 0; edge < cornerAtEdge.Length; edge++)
        {
            if (mesh.Across(edge) == TriangleMesh.None)
                AddIfJutting(edge, corners);
        }

        Corners = [.. corners];
        lastSeenIn = new int[Corners.Length];
    }

    public Corner[] Corners { get; }

    /// <summary>The corners in sight. The list holds until the next look.</summary>
    public List<int> LookFrom(Spot spot)
    {
        LookFor(spot, new Spot(default, TriangleMesh.None), out _);
        return seen;
    }

    /// <summary>Whether the goal is in sight; when it is not, gives the corners that are.</summary>
    public bool LookFor(Spot from, Spot goal, out List<int> corners)
    {
        (eye, target, corners) = (from.Point, goal, seen);
        look++;
        seen.Clear();
        underfoot.Clear();
        underfoot.Add(from.Triangle);

        // An eye on an edge or a vertex stands in every triangle that meets there.
        for (var i = 0; i < underfoot.Count; i++)
        {
            if (underfoot[i] == goal.Triangle)
                return true;
            for (var edge = 3 * underfoot[i]; edge < 3 * underfoot[i] + 3; edge++)
            {
                Note(edge);
                var beyond = mesh.Across(edge);
                if (Planar.Side(mesh.Start(edge), mesh.End(edge), eye) > 0)
                {
                    if (LookThrough(beyond, mesh.Start(edge), mesh.End(edge)))
                        return true;
                }
                else if (beyond != TriangleMesh.None && !underfoot.Contains(beyond / 3))
                {
                    underfoot.Add(beyond / 3);
                }
            }
        }

        return false;
    }

    private bool LookThrough(int entry, Vector2 right, Vector2 left)
    {
        while (entry != TriangleMesh.None)
        {
            if (entry / 3 == target.Triangle
                && Planar.Side(eye, right, target.Point) >= 0 && Planar.Side(eye, left, target.Point) <= 0)
                return true;

            var (rightExit, leftExit) = (TriangleMesh.Next(entry), TriangleMesh.Previous(entry));
            var apex = mesh.Start(leftExit);
            var (pastRight, pastLeft) = (Planar.Side(eye, right, apex), Planar.Side(eye, left, apex));
            if (pastRight >= 0 && pastLeft <= 0)
                Note(leftExit);

            if (pastRight > 0 && pastLeft < 0)
            {
                if (LookThrough(mesh.Across(rightExit), right, apex))
                    return true;
                right = apex;
            }

            entry = mesh.Across(pastLeft >= 0 ? rightExit : leftExit);
        }

        return false;
    }

    private void Note(int edge)
    {
        var corner = cornerAtEdge[edge];
        if (corner == TriangleMesh.None || lastSeenIn[corner] == look)
            return;
        lastSeenIn[corner] = look;
        seen.Add(corner);
    }

    private void AddIfJutting(int wall, List<Corner> corners)
    {
        var fan = new List<int>();
        for (var edge = wall; edge != TriangleMesh.None; edge = mesh.Across(TriangleMesh.Previous(edge)))
            fan.Add(edge);

        var otherWallEnd = mesh.Start(TriangleMesh.Previous(fan[^1]));
        if (Planar.Side(mesh.Start(wall), mesh.End(wall), otherWallEnd) >= 0)
            return;
        foreach (var edge in fan)
            cornerAtEdge[edge] = corners.Count;
        corners.Add(new Corner(new Spot(mesh.Start(wall), wall / 3), mesh.End(wall), otherWallEnd));
    }
}
