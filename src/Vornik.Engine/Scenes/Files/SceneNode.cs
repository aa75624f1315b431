namespace Vornik.Engine.Scenes;

/// <summary>One value of a scene file, with the place where it stands: a text, a list or a map.</summary>
internal sealed class SceneNode(string file, long line)
{
    private const int LongestQuote = 40;

    public string? Text { get; init; }
    public IReadOnlyList<SceneNode>? Items { get; init; }
    public IReadOnlyList<(SceneNode Key, SceneNode Value)>? Entries { get; init; }
    public bool IsNull { get; init; }

    /// <summary>How many values this one holds, itself included, once every alias is written out.</summary>
    public long Weight { get; init; } = 1;

    /// <summary>How deep this value nests, once every alias is written out.</summary>
    public int Height { get; init; }

    /// <summary>A map with nothing in it, whose mistakes are reported at this place.</summary>
    public SceneNode EmptyMap => new(file, line) { Entries = [] };

    /// <summary>A map that holds only this value.</summary>
    public SceneNode MapUnder(string key) => new(file, line) { Entries = [(new(file, line) { Text = key }, this)] };

    /// <summary>Whether this is the name from the code, case, hyphens and underscores aside.</summary>
    public bool Spells(string name) =>
        Text is not null && Bare(Text).Equals(Bare(name), StringComparison.OrdinalIgnoreCase);

    public string AsText(string expected) => Text is { Length: > 0 } ? Text : throw Expected(expected);

    public IReadOnlyList<SceneNode> AsList(string expected) => Items ?? throw Expected(expected);

    public SceneFileException Mistake(string mistake, Exception? cause = null) => new(file, line, mistake, cause);

    public SceneFileException Expected(string expected) => Mistake($"expected {expected}, found {this}");

    /// <summary>The mistake of a name that is none of those that may stand here.</summary>
    public SceneFileException ExpectedOneOf(string kind, IEnumerable<string> names) =>
        Expected($"{kind} ({Suggestions.For(Text ?? "", names)})");

    public override string ToString() => this switch
    {
        { Items: not null } => $"a list of {Items.Count}",
        { Entries: not null } => "a map",
        { Text.Length: > LongestQuote } => $"'{Text[..LongestQuote]}…'",
        { Text.Length: > 0 } => $"'{Text}'",
        _ => "nothing",
    };

    private static string Bare(string name) => name.Replace("-", "").Replace("_", "");
}
