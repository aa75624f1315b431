/*
 * Finds a shortest path by Dijkstra's algorithm over vertices that carry their own search state.
 * FindShortestPathBetween resets them, then settles the vertices that the queue yields, which
 * shortens the distances of their neighbours. The path is read back afterwards from the distances,
 * as no predecessors are stored. Two searches must not run at once over the same vertices.
 */
namespace Vornik.Game.GraphCollection;

/// <summary>The search for a shortest path, in at most so many steps.</summary>
public class Dijkstra<T>(IEnumerable<GraphNode<T>> graph, int maxIterations = 50000)
{
    private const int Unreached = int.MaxValue;

    private readonly List<GraphNode<T>> _graph = [.. graph];
    /// <summary>
    /// Kept in the order of settling, which Predecessor relies on.
    /// </summary>
    private readonly List<GraphNode<T>> settled = [];
    private PriorityQueue<GraphNode<T>> _unvistedNodes = null!;

    /// <summary>Both ends included. Empty when there is no path; perhaps partial when the steps ran out.</summary>
    public List<GraphNode<T>> FindShortestPathBetween(GraphNode<T> start, GraphNode<T> finish)
    {
        PrepareGraphForDijkstra();
        start.TentativeDistance = 0;
        var current = start;
        // Goes on past finish until all that can be reached is settled or the steps run out.
        // Stopping at Unreached also keeps Settle from adding a length to int.MaxValue, which
        // would overflow.
        for (int step = 0; current is { TentativeDistance: not Unreached }; step++)
        {
            if (step >= maxIterations) return DeterminePathFromWeightedGraph(start, finish);
            Settle(current);
            current = _unvistedNodes.Pop();
        }

        if (finish.TentativeDistance != Unreached) return DeterminePathFromWeightedGraph(start, finish);
        Log.Info($"#######  WTF{new string('!', 45)} next {current}");
        return [];
    }

    public void PrepareGraphForDijkstra()
    {
        _unvistedNodes = new PriorityQueue<GraphNode<T>>(new CompareNeighbour<T>());
        settled.Clear();
        foreach (var vertex in _graph)
        {
            (vertex.Visited, vertex.TentativeDistance) = (false, Unreached);
            _unvistedNodes.Push(vertex);
        }
    }

    public List<GraphNode<T>> DeterminePathFromWeightedGraph(GraphNode<T> start, GraphNode<T> finish)
    {
        List<GraphNode<T>> path = [finish];
        // Steps back to a neighbour that is nearer by just the link's length: from 7, over a link
        // of 3, to one at 4.
        while (path[^1] != start && path.Count <= maxIterations && Predecessor(path[^1]) is { } before)
            path.Add(before);
        path.Reverse();
        return path;
    }

    private void Settle(GraphNode<T> vertex)
    {
        // With the vertex at 4 and a link of 3, a neighbour at 9 drops to 7, and one at 6 stays.
        foreach (var (distance, neighbour) in vertex.Neighbours.Where(link => !link.GraphNode.Visited))
            neighbour.TentativeDistance = Math.Min(neighbour.TentativeDistance, vertex.TentativeDistance + distance);
        vertex.Visited = true;
        settled.Add(vertex);
    }

    // Only among those settled before it: over a link of no length, each end would pass for the other's predecessor.
    private GraphNode<T>? Predecessor(GraphNode<T> vertex) => vertex.Neighbours
        .Where(link => link.GraphNode.TentativeDistance == vertex.TentativeDistance - link.Distance)
        .Select(link => link.GraphNode)
        .FirstOrDefault(settled.TakeWhile(earlier => earlier != vertex).Contains);
}
