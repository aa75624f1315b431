/*
 * Compares the shortest-path search with an exhaustive one on random small graphs, and pins down
 * linking and the step limit on a fixed chain. For each finish the path found must have the
 * smallest length, repeat no node and run from start to finish.
 */
using CsCheck;
using Vornik.Game.GraphCollection;

namespace Vornik.Tests.Game.Frontend.Map;

public sealed class DijkstraTests
{
    private const int Vertices = 7;
    /// <summary>
    /// Must exceed any real length: a path without repeats has at most 6 links of at most 4, which
    /// is 24.
    /// </summary>
    private const int NoWay = 1000;

    // Lengths start at 0: nodes less than a unit apart are linked like that, and must not trap the way back.
    [Fact]
    public void ThePathIsAsShortAsAnyAndEmptyWhenThereIsNone() =>
        Gen.Select(Gen.Int[0, Vertices - 1], Gen.Int[0, Vertices - 1], Gen.Int[0, 4]).Array[0, 12].Sample(links =>
        {
            List<GraphNode<int>> graph = [.. Enumerable.Range(0, Vertices).Select(id => new GraphNode<int>(id))];
            foreach (var (a, b, length) in links) graph[a].AddNeighbour(graph[b], length);

            foreach (var finish in graph)
            {
                var path = new Dijkstra<int>(graph).FindShortestPathBetween(graph[0], finish);
                int length = path.Zip(path.Skip(1))
                    .Sum(step => step.First.Neighbours.First(link => link.GraphNode == step.Second).Distance);
                Assert.Equal(Shortest(graph[0], finish, []), path.Count == 0 ? NoWay : length);
                Assert.Distinct(path);
                if (path.Count > 0) Assert.Equal((graph[0], finish), (path[0], path[^1]));
            }
        });

    [Fact]
    public void ALinkIsMadeOnceAndASearchThatRunsOutOfStepsGivesWhatItHas()
    {
        List<GraphNode<int>> chain = [.. Enumerable.Range(0, 4).Select(id => new GraphNode<int>(id))];
        foreach (var (a, b) in chain.Zip(chain.Skip(1)))
        {
            a.AddNeighbour(b, 1);
            b.AddNeighbour(a, 9);
        }

        // One call links both ends, so the later call with 9 finds the link made and leaves its 1.
        Assert.Equal([1, 1], chain[1].Neighbours.Select(link => link.Distance));
        // The finish is three links away, so a limit of 2 steps leaves a result with the finish
        // alone.
        Assert.Equal([chain[3]], new Dijkstra<int>(chain, 2).FindShortestPathBetween(chain[0], chain[3]));
    }

    /// <summary>
    /// Tries each link to a node not yet passed. A dead end adds its lengths to NoWay, and the
    /// appended NoWay brings that back to exactly 1000.
    /// </summary>
    private static int Shortest(GraphNode<int> from, GraphNode<int> to, GraphNode<int>[] passed) => from == to
        ? 0
        : from.Neighbours.Where(link => !passed.Contains(link.GraphNode))
            .Select(link => link.Distance + Shortest(link.GraphNode, to, [.. passed, from])).Append(NoWay).Min();
}
