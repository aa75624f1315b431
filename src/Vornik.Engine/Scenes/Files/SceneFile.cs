namespace Vornik.Engine.Scenes;

/// <summary>Scenes that are written as YAML: a floor plan, and a list of templates to place on it.</summary>
public static class SceneFile
{
    /// <summary>The recipe of a scene file. The file is read when the scene is first built.</summary>
    /// <param name="findOwnResource">Looks among the resources that came with the file, before the game's.</param>
    public static SceneRecipe Recipe(ResourceFile file, Func<string, object?>? findOwnResource = null)
    {
        var root = new Lazy<SceneNode>(() => Parse(file));
        return scene => Build(scene, root.Value, findOwnResource, budget: null);
    }

    /// <summary>The recipe of a downloaded file, which is read at once and refused if it asks for too much.</summary>
    internal static SceneRecipe Packaged(ResourceFile file, Func<string, object?> findOwnResource)
    {
        var root = new SceneNodeParser(file.Path, file.ReadText(), SceneBudget.MostValues).Parse();
        SceneBudget.Check(root);
        return scene => Build(scene, root, findOwnResource, new SceneBudget());
    }

    private static SceneNode Parse(ResourceFile file) => new SceneNodeParser(file.Path, file.ReadText()).Parse();

    private static List<SceneObject> Build(
        Scene scene, SceneNode root, Func<string, object?>? findOwnResource, SceneBudget? budget)
    {
        var resources = scene.World.Resources;
        return new SceneBuilder(scene, root, FindResource, budget).Build();

        object? FindResource(string path) =>
            findOwnResource?.Invoke(path) ?? (resources.Contains(path) ? resources.Load<object>(path) : null);
    }
}
