namespace Vornik.Game.General;

/// <summary>Three values that belong together.</summary>
public class Triple<T1, T2, T3>(T1? first = default, T2? second = default, T3? third = default)
    : Pair<T1, T2>(first, second)
{
    public T3? third { get; set; } = third;
}
