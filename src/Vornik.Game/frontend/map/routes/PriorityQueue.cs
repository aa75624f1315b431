namespace Vornik.Game.GraphCollection;

/// <summary>A queue that sorts at every pop, so the priorities of its items may change while they wait.</summary>
public class PriorityQueue<T>(IComparer<T> comparer) : IPriorityQueue<T> where T : class
{
    private readonly List<T> _innerList = [];

    public int Count => _innerList.Count;

    public void Push(T item) => _innerList.Add(item);

    public T? Pop()
    {
        if (Count == 0) return null;
        Sort();
        var first = _innerList[0];
        _innerList.RemoveAt(0);
        return first;
    }

    public bool Contains(T item) => _innerList.Contains(item);

    public void Sort() => _innerList.Sort(comparer);
}
