namespace Vornik.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>Grows from each child, or root, to the next.</summary>
    private int order;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Hangs an object under this one, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object to the end of another's children, or of the scene's roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (isDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || (Scene is not null && parent.Scene != Scene)))
            throw new InvalidOperationException($"\"{this}\" cannot hang under \"{parent}\".");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        SetOrdered(false);
        Unlink();
        Link(parent, parent?.Scene ?? Scene);
        SetOrdered(true);

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>The descendant at a path of names such as "model/Character", active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that must be there.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This object and its descendants in hierarchy order; switched-off branches only if asked.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> nodes = [];
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (child.Active || includeInactive)
                    Collect(child);
            }
        }
    }

    /// <summary>Orders two objects of one scene as a walk down its tree meets them.</summary>
    internal static int CompareOrder(SceneObject a, SceneObject b)
    {
        int extraDepth = a.Depth() - b.Depth();
        for (int i = extraDepth; i > 0; i--)
            a = a.Parent!;
        for (int i = extraDepth; i < 0; i++)
            b = b.Parent!;
        if (a == b)
            return extraDepth;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.order - b.order;
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        if (scene is not null && Scene is null)
        {
            foreach (var node in Tree(includeInactive: true))
                (node.Scene, node.Id) = (scene, scene.NextId());
        }

        if (Siblings is { } siblings)
        {
            order = siblings.Count == 0 ? 0 : siblings[^1].order + 1;
            siblings.Add(this);
        }

        InvalidatePose();
    }

    private void Unlink() => Siblings?.Remove(this);

    private int Depth() => Parent is null ? 0 : Parent.Depth() + 1;

    // The indexes are sorted by place in the tree, so a branch leaves them while it moves.
    private void SetOrdered(bool isOrdered)
    {
        if (!IsActiveInScene)
            return;

        foreach (var component in components)
            Scene!.Index.Set(component, isOrdered);
        foreach (var child in children)
            child.SetOrdered(isOrdered);
    }
}
