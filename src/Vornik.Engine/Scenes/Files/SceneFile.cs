namespace Vornik.Engine.Scenes;

/// <summary>Scenes that are written as YAML: a floor plan, and a list of templates to place on it.</summary>
public static class SceneFile
{
    /// <summary>The recipe of a scene file. The file is read when the scene is first built.</summary>
    /// <param name="findOwnResource">Looks among the resources that came with the file, before the game's.</param>
    public static SceneRecipe Recipe(ResourceFile file, Func<string, object?>? findOwnResource = null)
    {
        var root = new Lazy<SceneNode>(() => new SceneNodeParser(file.Path, file.ReadText()).Parse());
        return scene =>
        {
            var resources = scene.World.Resources;
            return new SceneBuilder(scene, root.Value, FindResource).Build();

            object? FindResource(string path) =>
                findOwnResource?.Invoke(path) ?? (resources.Contains(path) ? resources.Load<object>(path) : null);
        };
    }
}
