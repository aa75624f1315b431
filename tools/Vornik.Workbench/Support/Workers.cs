using System.Collections.Concurrent;

namespace Vornik.Workbench;

/// <summary>Runs worlds side by side.</summary>
internal static class Workers
{
    /// <summary>
    /// Does the work for each job, on threads of their own: a world stays on one thread, and the pool stays free for
    /// the requests that it waits on.
    /// </summary>
    public static void ForEach<T>(IEnumerable<T> jobs, Action<T> work)
    {
        var waiting = new ConcurrentQueue<T>(jobs);
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning)));

        void Drain()
        {
            while (waiting.TryDequeue(out var job))
                work(job);
        }
    }
}
