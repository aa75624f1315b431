/*
 * Finds the benchmarks by name, or takes them all when no name is given, and runs them in turn on
 * this thread.
 */
using System.CommandLine;

namespace Vornik.Workbench;

/// <summary>Runs the benchmarks one after another, and prints a line for each figure.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> names = new("names") { Description = "Only these benchmarks." };

    public BenchCommand()
        : base("bench", "Prints one line a figure: name, value, unit.")
    {
        Add(names);
        SetAction(line =>
        {
            foreach (var type in Discovery.TypesOf<Benchmark>(line.GetValue(names) ?? []))
            {
                // A benchmark that yields its figures has each one printed before the next is
                // measured.
                foreach (var (name, value, unit) in Discovery.Make<Benchmark>(type).Measure())
                    Console.WriteLine($"{name} {value:0.###} {unit}");
            }
        });
    }
}
