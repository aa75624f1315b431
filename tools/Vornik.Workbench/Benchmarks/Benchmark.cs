using System.Diagnostics;

namespace Vornik.Workbench;

/// <summary>Measures a few figures that belong together. Every subclass is found and run by <c>bench</c>.</summary>
public abstract class Benchmark
{
    public abstract IEnumerable<Figure> Measure();

    /// <summary>The median time of a step in milliseconds, after some runs to warm up.</summary>
    protected static double Milliseconds(Action step, int runs, int warmUps = 3)
    {
        var times = new double[warmUps + runs];
        for (int run = 0; run < times.Length; run++)
        {
            long start = Stopwatch.GetTimestamp();
            step();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times[warmUps..].Order().ElementAt(runs / 2);
    }

    /// <summary>One line of the results.</summary>
    public readonly record struct Figure(string Name, double Value, string Unit);
}
