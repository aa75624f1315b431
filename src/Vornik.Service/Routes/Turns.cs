namespace Vornik.Service;

/// <summary>Lets a few callers run at once and a few more wait their turn in order; the rest are turned away.</summary>
internal sealed class Turns(int atOnce, int waiting)
{
    private readonly SemaphoreSlim running = new(atOnce);
    private int admitted;

    /// <summary>
    /// Waits for a turn, which ends when the returned value is disposed; null at once when too many wait already.
    /// </summary>
    public async Task<IDisposable?> Take(CancellationToken cancellation)
    {
        if (Interlocked.Increment(ref admitted) > atOnce + waiting)
        {
            Interlocked.Decrement(ref admitted);
            return null;
        }

        try
        {
            await running.WaitAsync(cancellation);
        }
        catch (OperationCanceledException)
        {
            Interlocked.Decrement(ref admitted);
            throw;
        }

        return new Turn(this);
    }

    private sealed class Turn(Turns turns) : IDisposable
    {
        private int isOver;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isOver, 1) == 1) return;
            turns.running.Release();
            Interlocked.Decrement(ref turns.admitted);
        }
    }
}
