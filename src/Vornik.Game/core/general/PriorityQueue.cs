/*
 * Keeps a list sorted from smallest to largest, so the front item is the smallest; taking or
 * peeking when empty throws.
 */
namespace Vornik.Game.General;

/// <summary>A queue that keeps its items in their natural order.</summary>
public class PriorityQueue<T> where T : IComparable<T>
{
    private readonly List<T> m_data = [];

    public int Count => m_data.Count;

    public void Enqueue(T item)
    {
        m_data.Add(item);
        // The sort is not stable, so equal items may leave in any order.
        m_data.Sort();
    }

    public T Dequeue()
    {
        var first = Peek();
        m_data.RemoveAt(0);
        return first;
    }

    public T Peek() => m_data[0];

    public bool Contains(T item) => m_data.Contains(item);

    public void Clear() => m_data.Clear();
}
