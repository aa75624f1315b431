namespace Vornik.Engine.Navigation;

/// <summary>
/// The floor as anticlockwise triangles that can be closed. Triangle t has the edges 3t to 3t + 2; an edge runs from
/// its own vertex to that of the next.
/// </summary>
internal sealed class TriangleMesh
{
    public const int None = -1;

    private readonly Vector2[] vertices;
    private readonly int[] twins;
    private readonly int[] openTwins;
    private readonly int[] regions;

    public TriangleMesh(Vector2[] vertices)
    {
        this.vertices = vertices;
        twins = new int[vertices.Length];
        openTwins = new int[vertices.Length];
        regions = new int[Count];

        var edges = new Dictionary<(Vector2, Vector2), int>(vertices.Length);
        for (var edge = 0; edge < vertices.Length; edge++)
            edges[(Start(edge), End(edge))] = edge;
        for (var edge = 0; edge < vertices.Length; edge++)
            twins[edge] = edges.GetValueOrDefault((End(edge), Start(edge)), None);
        CloseOnly([]);
    }

    public int Count => vertices.Length / 3;

    public static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    public static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    public Vector2 Start(int edge) => vertices[edge];

    public Vector2 End(int edge) => vertices[Next(edge)];

    /// <summary>The same edge in the triangle beyond it, or <see cref="None"/> when there is no way across.</summary>
    public int Across(int edge) => openTwins[edge];

    /// <summary>Triangles that can reach each other share a region; a closed one has <see cref="None"/>.</summary>
    public int Region(int triangle) => regions[triangle];

    public ReadOnlySpan<Vector2> Vertices(int triangle) => vertices.AsSpan(3 * triangle, 3);

    public bool Contains(int triangle, Vector2 point)
    {
        var v = Vertices(triangle);
        return Planar.Side(v[0], v[1], point) >= 0
            && Planar.Side(v[1], v[2], point) >= 0
            && Planar.Side(v[2], v[0], point) >= 0;
    }

    /// <summary>The share of the straight line from a spot to a point that lies before the first wall.</summary>
    public float ClearShare(Spot start, Vector2 to)
    {
        var triangle = start.Triangle;
        for (var crossed = 0; crossed < Count; crossed++)
        {
            var (exit, share) = (None, 1.0);
            for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                var first = Planar.Side(Start(edge), End(edge), start.Point);
                var last = Planar.Side(Start(edge), End(edge), to);
                if (last < 0 && first > last && first / (first - last) < share)
                    (exit, share) = (edge, first / (first - last));
            }

            if (exit == None || Across(exit) == None)
                return (float)share;
            triangle = Across(exit) / 3;
        }

        return 0;
    }

    /// <summary>Closes these triangles and opens all the others.</summary>
    public void CloseOnly(HashSet<int> closed)
    {
        for (var edge = 0; edge < twins.Length; edge++)
        {
            var isShut = twins[edge] == None || closed.Contains(edge / 3) || closed.Contains(twins[edge] / 3);
            openTwins[edge] = isShut ? None : twins[edge];
        }

        Array.Fill(regions, None);
        for (var triangle = 0; triangle < Count; triangle++)
        {
            if (regions[triangle] == None && !closed.Contains(triangle))
                FloodRegion(triangle);
        }
    }

    private void FloodRegion(int first)
    {
        var pending = new Stack<int>([first]);
        regions[first] = first;
        while (pending.TryPop(out var triangle))
        {
            for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                if (Across(edge) == None || regions[Across(edge) / 3] != None)
                    continue;
                regions[Across(edge) / 3] = first;
                pending.Push(Across(edge) / 3);
            }
        }
    }
}
