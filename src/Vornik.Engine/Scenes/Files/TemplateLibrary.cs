using System.Reflection;

namespace Vornik.Engine.Scenes;

/// <summary>The templates that scene files may place, by name.</summary>
public sealed class TemplateLibrary
{
    private readonly SortedDictionary<string, Template> templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Makes a scene's first object. Its options are the top-level keys other than <c>place</c>.</summary>
    public Template? Floor { get; set; }

    /// <summary>A static method as a template: its parameters are the options, or the placement itself.</summary>
    public static Template From(MethodInfo method) => placement => (SceneObject)method.Invoke(
        null, BindingFlags.DoNotWrapExceptions, null, [.. method.GetParameters().Select(placement.ArgumentFor)], null)!;

    public void Add(string name, Template template)
    {
        if (!templates.TryAdd(name, template))
            throw new InvalidOperationException($"Two templates are called \"{name}\".");
    }

    internal Template? Named(string name) => templates.GetValueOrDefault(name);
}
