using System.Collections.Immutable;

namespace Vornik.Engine.Scenes;

/// <summary>The tree of objects that is being played, and the systems that serve it.</summary>
public sealed partial class Scene
{
    private int lastId;

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
        Navigator = new Navigator(this);
        Index = new SceneIndex(this);
        Routines = new RoutineRunner(world);
    }

    public World World { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The navigation mesh, with the obstacles as they are now: ask for it anew each time.</summary>
    public NavigationMesh Navigation => Navigator.Mesh;

    public Sky Sky { get; set; } = new();

    public Lighting Lighting { get; set; } = new();

    public PhysicsScene Physics { get; } = new();

    internal List<SceneObject> RootList { get; } = [];

    internal Navigator Navigator { get; }

    internal SceneIndex Index { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Brings a loose object to life as the scene's last root, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        Add([root]);
        return root;
    }

    /// <inheritdoc cref="Find.All"/>
    public ImmutableArray<T> All<T>()
        where T : class => Index.All<T>();

    internal int NextId() => ++lastId;

    /// <summary>Fills the new scene. Every creation step has run when this returns.</summary>
    internal void Load(List<SceneObject> roots)
    {
        Add(roots);
        Navigator.Prepare();
    }

    internal void Unload()
    {
        foreach (var root in RootList.ToArray())
            root.Expire();
        Physics.Dispose();
    }

    private void Add(List<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            if (root.Scene is not null || root.Parent is not null)
                throw new InvalidOperationException($"\"{root}\" is not a loose root.");
            root.Link(null, this);
            root.Reindex(affected);
        }

        foreach (var component in affected)
            component.Settle();
    }
}
