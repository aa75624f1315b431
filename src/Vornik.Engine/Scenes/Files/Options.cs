using System.Reflection;

namespace Vornik.Engine.Scenes;

/// <summary>A map of a scene file, read key by key. What nobody asked for can then be refused.</summary>
internal sealed class Options(SceneNode node, ValueReader values)
{
    private readonly IReadOnlyList<(SceneNode Key, SceneNode Value)> entries =
        node.Entries ?? throw node.Expected("a map");
    private readonly HashSet<string> asked = [];

    public List<(SceneNode Key, SceneNode Value)> Unread => [.. entries.Where(entry => !asked.Any(entry.Key.Spells))];

    public SceneNode? Node(string key)
    {
        asked.Add(key);
        return entries.FirstOrDefault(entry => entry.Key.Spells(key)).Value;
    }

    public T Read<T>(string key, T fallback) => Node(key) is { } value ? values.Read<T>(value) : fallback;

    /// <summary>The argument for a parameter: the value under its name, or else its default.</summary>
    public object? Read(ParameterInfo parameter)
    {
        if (Node(parameter.Name!) is { } value)
            return values.Read(value, parameter.ParameterType);
        return parameter.HasDefaultValue ? parameter.DefaultValue : throw Mistake(parameter.Name!, "a value");
    }

    public SceneFileException Mistake(string key, string expected) =>
        Node(key)?.Expected(expected) ?? node.Mistake($"expected {expected} for '{key}'");

    public void RefuseUnread(string kind)
    {
        if (Unread is [var first, ..])
            throw first.Key.ExpectedOneOf(kind, asked);
    }
}
