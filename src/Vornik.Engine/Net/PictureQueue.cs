namespace Vornik.Engine.Net;

/// <summary>
/// Lets a few picture downloads of a world run at once, each with its file in memory, and the rest wait in the order
/// they came. The next one starts on the thread that ended the one before it.
/// </summary>
internal sealed class PictureQueue
{
    public const int AtOnce = 3;

    /// <summary>
    /// Held while a download is decoded and shrunk: a picture's full pixels take several times its file, so only one
    /// picture at a time has them in memory.
    /// </summary>
    public readonly Lock Decoding = new();

    private readonly Lock gate = new();
    private readonly Queue<TaskCompletionSource> waiting = [];
    private int running;

    public Task Enter()
    {
        lock (gate)
        {
            if (running < AtOnce)
            {
                running++;
                return Task.CompletedTask;
            }

            var turn = new TaskCompletionSource();
            waiting.Enqueue(turn);
            return turn.Task;
        }
    }

    public void Leave()
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            if (!waiting.TryDequeue(out next))
                running--;
        }

        next?.SetResult();
    }
}
