/*
 * Compares vertices by TentativeDistance alone; a null vertex has no distance and sorts first.
 */
namespace Vornik.Game.GraphCollection;

/// <summary>Puts nearer vertices first.</summary>
public class CompareNeighbour<T> : IComparer<GraphNode<T>>
{
    public int Compare(GraphNode<T>? x, GraphNode<T>? y) =>
        Nullable.Compare(x?.TentativeDistance, y?.TentativeDistance);
}
