namespace Vornik.Engine.Routines;

/// <summary>A running sequence of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callers = new(0);
    private IEnumerator<Wait> steps;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal WaitKind Awaits { get; private set; }

    internal long DueFrame { get; private set; }

    /// <summary>Ends the routine. One that is stopped from inside runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance(long frame)
    {
        try
        {
            while (IsRunning && !ReachesWait(frame))
            {
            }
        }
        catch (Exception error)
        {
            IsRunning = false;
            Log.Error(error, Owner);
        }
    }

    private bool ReachesWait(long frame)
    {
        if (!steps.MoveNext())
        {
            if (callers.TryPop(out var caller))
                steps = caller;
            else
                IsRunning = false;
            return false;
        }

        var wait = steps.Current;
        if (wait.Nested is { } nested)
        {
            callers.Push(steps);
            steps = nested;
            return false;
        }

        Awaits = wait.Kind;
        DueFrame = frame + wait.Frames;
        return true;
    }
}
