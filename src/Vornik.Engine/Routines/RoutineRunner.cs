namespace Vornik.Engine.Routines;

/// <summary>Resumes the routines of a scene, in the order they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(world.Frame);
    }

    public void Resume(WaitKind kind)
    {
        // Routines that start during this pass have already had their step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Awaits == kind && routine.DueFrame <= world.Frame)
                routine.Advance(world.Frame);
        }

        if (kind == WaitKind.EndOfFrame)
            routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
