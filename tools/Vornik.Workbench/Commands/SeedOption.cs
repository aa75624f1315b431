/*
 * Defines the --seed option, and turns its text into the list of seeds that the monkey and play
 * commands go through.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vornik.Workbench;

/// <summary>The seeds that a command plays with: one, or a range such as 1-5.</summary>
internal static class SeedOption
{
    public static Option<int[]> Create(int[] byDefault) => new("--seed", "--seeds")
    {
        Description = "A seed, or a range such as 1-5.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => byDefault,
        CustomParser = Parse,
    };

    private static int[] Parse(ArgumentResult result)
    {
        // A lone "7" is both first and last, and gives just 7; "3-5" gives 3, 4 and 5. "5-3" is
        // refused, and so is "-5", whose first part is empty.
        string[] ends = result.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        result.AddError("Expected a seed, or a range such as 1-5.");
        return [];
    }
}
