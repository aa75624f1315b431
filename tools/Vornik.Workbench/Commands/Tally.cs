namespace Vornik.Workbench;

/// <summary>Prints each outcome of a command as it comes, and their count at the end.</summary>
internal sealed class Tally(string command)
{
    private const string Indent = "\n       ";

    private readonly Lock gate = new();
    private int passed;
    private int failed;

    public void Report(string subject, string? failure)
    {
        lock (gate)
        {
            if (failure is null)
            {
                passed++;
                Console.WriteLine($"ok     {subject}");
            }
            else
            {
                failed++;
                Console.WriteLine($"FAILED {subject}{Indent}{failure.ReplaceLineEndings(Indent)}");
            }
        }
    }

    /// <summary>Prints the count and gives the exit code.</summary>
    public int Close()
    {
        Console.WriteLine($"{command}: {passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
