/*
 * Maps scene names to recipes, in ordinal and so case-sensitive order; setting a name again
 * replaces its recipe, while getting an unknown one throws.
 */
namespace Vornik.Engine.Scenes;

/// <summary>The scenes that a world can load, by name.</summary>
public sealed class SceneLibrary
{
    private readonly SortedDictionary<string, SceneRecipe> recipes = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => recipes.Keys;

    public SceneRecipe this[string name]
    {
        get => recipes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        set => recipes[name] = value;
    }

    public bool Contains(string name) => recipes.ContainsKey(name);
}
