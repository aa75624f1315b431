namespace Vornik.Engine.Scenes;

/// <summary>The game's packaged texts, pictures, sounds, skies and templates, by path, each made when first used.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Func<object>> makers = [];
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

    public bool Contains(string path) => makers.ContainsKey(path);

    /// <summary>The one shared instance of a resource, or none if there is no such thing at the path.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue(path, out var resource) && makers.TryGetValue(path, out var make))
            loaded[path] = resource = make();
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

    private SceneObject Build(string path) =>
        makers.GetValueOrDefault(path)?.Invoke() as SceneObject ?? throw NotFound(path);
}
