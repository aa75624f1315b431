namespace Vornik.Engine.Scenes;

/// <summary>Downloaded scene files with their pictures. A package stays in memory and carries no code.</summary>
public sealed class ScenePackage
{
    private const int MostPictureBytes = 128 * 1024 * 1024;

    private readonly World world = World.Current;
    private readonly List<ResourceFile> files;
    private readonly List<(ResourceFile File, SceneRecipe Recipe)> scenes;
    private readonly Dictionary<ResourceFile, object> loaded = [];

    private ScenePackage(List<ResourceFile> files)
    {
        this.files = files;
        scenes = [.. files.Where(file => file.IsScene).Select(file => (file, SceneFile.Recipe(file, FindResource)))];
        if (scenes.Count == 0)
            throw new SceneFileException("The package holds no scene.");

        foreach (var (file, recipe) in scenes)
        {
            if (world.Scenes.Contains(file.SceneName) && !PackagedNames.Contains(file.SceneName))
                throw new SceneFileException($"The package would replace the game's own scene \"{file.SceneName}\".");
            _ = recipe(new Scene(world, file.SceneName));
        }

        Install();
    }

    /// <summary>The paths of its scene files, in the order in which they were packed.</summary>
    public IEnumerable<string> ScenePaths => scenes.Select(scene => scene.File.Path);

    private HashSet<string> PackagedNames => world.Shared<PackagedScenes>().Names;

    /// <summary>Reads a zip, tries every scene in it, and then lets the current world load them by name.</summary>
    /// <exception cref="SceneFileException">The package is refused, and the world is as it was.</exception>
    public static ScenePackage Open(byte[] zip) =>
        new(PackageArchive.Unpack(zip).ConvertAll(file => new ResourceFile(file.Path, () => file.Bytes)));

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadFirstScene()
    {
        // A later package may have used the same names.
        Install();
        world.LoadScene(scenes[0].File.SceneName);
    }

    private void Install()
    {
        foreach (var (file, recipe) in scenes)
        {
            world.Scenes[file.SceneName] = recipe;
            PackagedNames.Add(file.SceneName);
        }
    }

    private object? FindResource(string path)
    {
        if (files.Find(each => each.IsResourceAt(path)) is not { } file)
            return null;
        if (loaded.TryGetValue(file, out object? resource))
            return resource;

        // A small file can hold a large picture.
        if (loaded.Values.OfType<Texture>().Sum(picture => (long)picture.Pixels.Length) > MostPictureBytes)
            throw new SceneFileException($"The package's pictures unpack to more than {MostPictureBytes} bytes.");
        return loaded[file] = file.Load();
    }

    private sealed class PackagedScenes
    {
        public HashSet<string> Names { get; } = [];
    }
}
