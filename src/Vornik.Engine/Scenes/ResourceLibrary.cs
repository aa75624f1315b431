namespace Vornik.Engine.Scenes;

/// <summary>The game's texts, pictures, sounds, skies and templates, by path, each made when first used.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Func<object>> makers = [];
    private readonly List<(string Prefix, Func<string, object?> Make)> families = [];
    private readonly Dictionary<string, object> loaded = [];
    private readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => makers.Keys;

    /// <summary>The paths that were asked for in vain.</summary>
    public IEnumerable<string> Missing => missing;

    public void Add(string path, Func<object> make)
    {
        makers[path] = make;
        loaded.Remove(path);
    }

    /// <summary>Adds all paths under a prefix. The maker gets the rest of a path, and may give none.</summary>
    public void AddFamily(string prefix, Func<string, object?> make) => families.Add((prefix, make));

    public bool Contains(string path) => makers.ContainsKey(path) || Shared(path) is not null;

    /// <summary>The one shared instance of a resource, or none if there is no such thing at the path.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        object? resource = Shared(path);
        if (resource is not T)
            missing.Add(path);
        return resource as T;
    }

    /// <summary>Like <see cref="Load"/>, for a resource that must be there.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw NotFound(path);

    /// <summary>
    /// Builds a template anew and puts it into the current scene. Unlike a clone of it, this keeps what its maker
    /// wired up, such as the listeners of its buttons.
    /// </summary>
    public SceneObject Spawn(string path, SceneObject? parent = null)
    {
        var made = Build(path);
        return parent?.AddChild(made) ?? World.Current.Scene.Add(made);
    }

    /// <inheritdoc cref="Spawn(string, SceneObject?)"/>
    public SceneObject Spawn(string path, Vector3 position, Quaternion? rotation = null)
    {
        var made = Build(path);
        (made.Position, made.Rotation) = (position, rotation ?? made.Rotation);
        return World.Current.Scene.Add(made);
    }

    private static KeyNotFoundException NotFound(string path) => new($"There is no resource \"{path}\".");

    private SceneObject Build(string path) => Make(path) as SceneObject ?? throw NotFound(path);

    private object? Shared(string path)
    {
        if (!loaded.TryGetValue(path, out object? resource) && Make(path) is { } made)
            loaded[path] = resource = made;
        return resource;
    }

    private object? Make(string path)
    {
        if (makers.TryGetValue(path, out var maker))
            return maker();

        foreach (var (prefix, make) in families)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && make(path[prefix.Length..]) is { } made)
                return made;
        }

        return null;
    }
}
