using Vornik.Game.GraphCollection;

namespace Vornik.Game.Frontend;

/// <summary>Finds the shortest way over the linked nodes of the world map.</summary>
public class WayPointGraph
{
    /// <summary>The places of the nodes after the first; none when there is no way.</summary>
    public Queue<Vector3> getRoute(GrapMapNode wBegin, GrapMapNode wEnd, int maxIterations)
    {
        var nodes = Find.All<GrapMapNode>();
        Dictionary<GrapMapNode, GraphNode<GrapMapNode>> vertices = [];
        foreach (var node in nodes)
        {
            foreach (var neighbour in node.adjacents)
                VertexOf(node).AddNeighbour(VertexOf(neighbour), (int)node.Position.DistanceTo(neighbour.Position));
        }

        var path = new Dijkstra<GrapMapNode>(nodes.Select(VertexOf), maxIterations)
            .FindShortestPathBetween(VertexOf(wBegin), VertexOf(wEnd));
        foreach (var vertex in path) vertex.Value.color = Team.YELLOW.ToColor();
        wBegin.color = new Color(1, 0, 1);
        wEnd.color = new Color(0, 1, 0);
        return new Queue<Vector3>(path.Skip(1).Select(vertex => vertex.Value.Position));

        GraphNode<GrapMapNode> VertexOf(GrapMapNode node) =>
            vertices.GetValueOrDefault(node) ?? (vertices[node] = new GraphNode<GrapMapNode>(node));
    }
}
