namespace Vornik.Engine.Animation;

/// <summary>Plays the states of a graph on the objects under it, as its boolean parameters choose them.</summary>
public sealed partial class Animator : Component
{
    private ulong parameters;
    private HashSet<string>? unknownParameters;

    public Animator()
    {
    }

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>Given once, before the animator first plays.</summary>
    [CarriedOver]
    public AnimatorGraph Graph { get; set; } = AnimatorGraph.Empty;

    /// <summary>At 0 the animator holds its pose and its state.</summary>
    [SceneData]
    public float Speed { get; set; } = 1;

    /// <summary>The one parameter that is set from the start, as for an actor who only ever dances.</summary>
    [SceneData]
    public string? InitialParameter { get; set; }

    /// <summary>Names that were set although the graph lacks them: harmless in play, telling in a check.</summary>
    public IReadOnlyCollection<string> UnknownParameters => unknownParameters ?? [];

    /// <summary>The hash that states report for a name or a full path; the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint offset = 2166136261, prime = 16777619;
        var hash = offset;
        foreach (var letter in name)
            hash = (hash ^ letter) * prime;
        return (int)hash;
    }

    public bool GetBool(string name) => (parameters & Graph.BitOf(name)) != 0;

    public void SetBool(string name, bool value)
    {
        var bit = Graph.BitOf(name);
        if (bit == 0 && value)
            (unknownParameters ??= []).Add(name);
        parameters = value ? parameters | bit : parameters & ~bit;
    }

    /// <summary>Clears every parameter and sets these.</summary>
    public void SetOnly(params ReadOnlySpan<string> names)
    {
        parameters = 0;
        foreach (var name in names)
            SetBool(name, true);
    }
}
