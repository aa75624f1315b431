namespace Vornik.Game.GraphCollection;

/// <summary>Gives back its items smallest first.</summary>
public interface IPriorityQueue<T> where T : class
{
    void Push(T item);

    /// <summary>None when it is empty.</summary>
    T? Pop();

    bool Contains(T item);
}
