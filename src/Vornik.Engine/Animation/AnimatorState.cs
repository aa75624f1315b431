namespace Vornik.Engine.Animation;

/// <summary>One state of a graph, with the parameters that choose it as bit masks.</summary>
internal sealed record AnimatorState(string Name, Clip Clip, Playback Playback)
{
    public string FullPath { get; } = "Base." + Name;

    public int NameHash { get; } = Animator.Hash(Name);

    public int FullPathHash { get; } = Animator.Hash("Base." + Name);

    /// <summary>For each track of the clip, its place among the graph's channels.</summary>
    public required int[] Slots { get; init; }

    public ulong Required { get; init; }

    public ulong Forbidden { get; init; }

    /// <summary>Reached only from the end of the state declared before it.</summary>
    public bool IsSequel { get; init; }

    public string? OnlyAfter { get; init; }

    public float Fade { get; init; }

    public Ease FadeEase { get; init; } = Ease.Smooth;

    public bool CountsAfterFade { get; init; }

    public StateExitHook? Exit { get; init; }
}
