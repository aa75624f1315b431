namespace Vornik.Tests;

/// <summary>What a stretch of play allocates on the thread that plays it, once it has settled.</summary>
internal static class Allocations
{
    private const int Counts = 3;

    /// <summary>
    /// Plays the stretch once to settle it, then counts it up to a few times and gives the least count. What happens
    /// once only, such as a first call's preparation or a busy method being compiled afresh while it runs, is left out;
    /// what every stretch allocates is counted every time.
    /// </summary>
    public static long Steady(Action stretch)
    {
        stretch();
        long least = long.MaxValue;
        for (int count = 0; count < Counts && least > 0; count++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
