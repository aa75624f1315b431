namespace Vornik.Engine.Scenes;

/// <summary>Downloaded scene files with their pictures. A package stays in memory and carries no code.</summary>
public sealed class ScenePackage
{
    private const int MostPictureBytes = 128 * 1024 * 1024;
    private const int MostScenes = 16;

    private readonly World world = World.Current;
    private readonly List<ResourceFile> files;
    private readonly List<(ResourceFile File, SceneRecipe Recipe)> scenes;
    private readonly Dictionary<ResourceFile, object> loaded = [];

    // Every file is read and held to its bounds before any scene is built.
    private ScenePackage(List<ResourceFile> files)
    {
        this.files = files;
        scenes = [.. files.Where(file => file.IsScene).Select(file => (file, SceneFile.Packaged(file, FindResource)))];
        if (scenes.Count == 0)
            throw new SceneFileException("The package holds no scene.");
        if (scenes.Count > MostScenes)
            throw new SceneFileException($"The package holds more than {MostScenes} scenes.");

        foreach (var (file, _) in scenes)
        {
            if (world.Scenes.Contains(file.SceneName) && !PackagedNames.Contains(file.SceneName))
                throw new SceneFileException($"The package would replace the game's own scene \"{file.SceneName}\".");
        }
    }

    /// <summary>The paths of its scene files, in the order in which they were packed.</summary>
    public IEnumerable<string> ScenePaths => scenes.Select(scene => scene.File.Path);

    private HashSet<string> PackagedNames => world.Shared<PackagedScenes>().Names;

    /// <summary>Reads a zip, tries every scene in it, and then lets the current world load them by name.</summary>
    /// <exception cref="SceneFileException">The package is refused, and the world is as it was.</exception>
    public static ScenePackage Open(byte[] zip)
    {
        var package = Unpacked(zip);
        for (var index = 0; index < package.scenes.Count; index++)
            package.Try(index);
        package.Install();
        return package;
    }

    /// <summary>
    /// Does what <see cref="Open(byte[])"/> does, a scene a frame, so that the game goes on while a package is tried.
    /// It ends with one of the two calls.
    /// </summary>
    public static IEnumerator<Wait> Opening(byte[] zip, Action<ScenePackage> opened, Action<string> refused)
    {
        ScenePackage? package = null;
        var refusal = Attempt(() => package = Unpacked(zip));
        for (var index = 0; refusal is null && index < package!.scenes.Count; index++)
        {
            yield return Wait.NextFrame;
            refusal = Attempt(() => package.Try(index));
        }

        if (refusal is not null)
        {
            refused(refusal);
            yield break;
        }

        package!.Install();
        opened(package);
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadFirstScene()
    {
        // A later package may have used the same names.
        Install();
        world.LoadScene(scenes[0].File.SceneName);
    }

    private static ScenePackage Unpacked(byte[] zip) =>
        new(PackageArchive.Unpack(zip).ConvertAll(file => new ResourceFile(file.Path, () => file.Bytes)));

    private static string? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (SceneFileException refusal)
        {
            return refusal.Message;
        }
    }

    private void Try(int index)
    {
        var (file, recipe) = scenes[index];
        _ = recipe(new Scene(world, file.SceneName));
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
