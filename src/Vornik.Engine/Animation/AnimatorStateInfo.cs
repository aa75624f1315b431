namespace Vornik.Engine.Animation;

/// <summary>Which state an animator is in, and how far into it: 1 is the end of its clip.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState state;

    internal AnimatorStateInfo(AnimatorState state, float time) =>
        (this.state, NormalizedTime) = (state, state.Clip.Length > 0 ? time / state.Clip.Length : 1);

    public string Name => state.Name;

    /// <summary>The name with its layer's, such as "Base.Hide".</summary>
    public string FullPath => state.FullPath;

    public int NameHash => state.NameHash;

    public int FullPathHash => state.FullPathHash;

    public float NormalizedTime { get; }

    public float Length => state.Clip.Length;

    public bool Loops => state.Playback == Playback.Loop;

    /// <summary>Takes the name or the full path.</summary>
    public bool IsName(string name) => name == Name || name == FullPath;

    public override string ToString() => FullPath;
}
