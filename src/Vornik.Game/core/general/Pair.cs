namespace Vornik.Game.General;

/// <summary>Two values that belong together.</summary>
public class Pair<T1, T2>(T1? first = default, T2? second = default)
{
    public T1? first { get; set; } = first;

    public T2? second { get; set; } = second;
}
