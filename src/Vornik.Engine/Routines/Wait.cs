namespace Vornik.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, int frames = 0, IEnumerator<Wait>? nested = null) =>
        (Kind, Frames, Nested) = (kind, frames, nested);

    public static Wait NextFrame => new(WaitKind.Frames, 1);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal int Frames { get; }

    internal IEnumerator<Wait>? Nested { get; }

    /// <summary>Lasts at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Frames, Time.FramesIn(seconds));

    /// <summary>Runs other steps to their end as a part of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, nested: steps);

    /// <summary>Tests the condition at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return NextFrame;
    }
}
