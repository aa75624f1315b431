namespace Vornik.Game.GraphCollection;

/// <summary>A vertex of a weighted graph, with what a search has learnt about it.</summary>
public class GraphNode<T>(T value)
{
    public List<Neighbour> Neighbours { get; } = [];

    public T Value => value;

    public bool Visited { get; set; }

    public int TentativeDistance { get; set; }

    /// <summary>Links the two both ways, unless they are linked already.</summary>
    public void AddNeighbour(GraphNode<T> graphNode, int distance)
    {
        if (graphNode.Neighbours.Exists(link => link.GraphNode == this)) return;
        Neighbours.Add(new Neighbour(distance, graphNode));
        graphNode.Neighbours.Add(new Neighbour(distance, this));
    }

    public readonly record struct Neighbour(int Distance, GraphNode<T> GraphNode);
}
