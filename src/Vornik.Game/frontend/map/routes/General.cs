namespace Vornik.Game.General;

/// <summary>Two values that belong together.</summary>
public class Pair<T1, T2>(T1? first = default, T2? second = default)
{
    public T1? first { get; set; } = first;

    public T2? second { get; set; } = second;
}

/// <summary>Three values that belong together.</summary>
public class Triple<T1, T2, T3>(T1? first = default, T2? second = default, T3? third = default)
    : Pair<T1, T2>(first, second)
{
    public T3? third { get; set; } = third;
}

/// <summary>The game's one instance of a type, made when it is first asked for.</summary>
public static class SingletonHolder<T> where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}

/// <summary>A queue that keeps its items in their natural order.</summary>
public class PriorityQueue<T> where T : IComparable<T>
{
    private readonly List<T> m_data = [];

    public int Count => m_data.Count;

    public void Enqueue(T item)
    {
        m_data.Add(item);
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
