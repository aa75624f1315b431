namespace Vornik.Engine.Scenes;

/// <summary>
/// A named node of a scene's tree, with a pose and components. A new object is loose: it can be built up and kept as a
/// template, and nothing in it runs until it is added to a scene or to an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private string name = name;
    private bool isDestroyed;

    public string Name
    {
        get => name;
        set
        {
            if (IsActiveInScene)
                Scene!.Index.Rename(this, value);
            name = value;
        }
    }

    /// <summary>Unique in its scene; 0 while the object is loose.</summary>
    public int Id { get; private set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>A promise that it never moves or changes: it is drawn in a batch and walked round.</summary>
    public bool IsFixed { get; set; }

    /// <summary>None while the object is loose.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>False once it was destroyed or its scene was left.</summary>
    public bool Exists => !isDestroyed;

    /// <summary>Its own switch, whatever those of its ancestors say.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Destroys the object and all below it at the end of the frame, or of a later one.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.Doom(this, afterSeconds);
    }

    public void DestroyNow()
    {
        if (isDestroyed)
            return;

        Expire();
        Unlink();
    }

    public override string ToString() => Name;

    /// <summary>Ends the life of the tree, but leaves it hanging where it is.</summary>
    internal void Expire()
    {
        foreach (var node in Tree(includeInactive: true))
            node.isDestroyed = true;
        RefreshActivity();
    }

    /// <summary>Brings the indexes in line with the tree's switches, and returns what must be told of it.</summary>
    internal void Reindex(List<Component> affected)
    {
        bool isActive = Active && !isDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        Scene!.Index.Set(this, isActive);
        foreach (var component in components)
            component.SetIndexed(isActive);
        affected.AddRange(components);
        foreach (var child in children)
            child.Reindex(affected);
    }

    // The whole tree is indexed before any of it runs, so a creation step can find what comes after it.
    private void RefreshActivity()
    {
        if (Scene is null)
            return;

        List<Component> affected = [];
        Reindex(affected);
        foreach (var component in affected)
            component.Settle();
    }
}
