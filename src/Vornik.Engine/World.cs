namespace Vornik.Engine;

/// <summary>
/// One running game: its host, clock, resources and current scene. A world belongs to the thread that plays it, so
/// several can run side by side.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];

    public World(IHost host)
    {
        current = this;
        Host = host;
        Random = new RandomSource(host.Seed);
        Scene = new Scene(this, "");
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public IHost Host { get; }

    public RandomSource Random { get; }

    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public ResourceLibrary Resources { get; } = new();

    public SceneLibrary Scenes { get; } = new();

    public TemplateLibrary Templates { get; } = new();

    public Scene Scene { get; private set; }

    /// <summary>The number of the frame that is running, or that ran last.</summary>
    public long Frame { get; private set; }

    public bool HasQuit { get; private set; }

    internal static World? CurrentOrNone => current;

    /// <summary>The one <typeparamref name="T"/> of this world: state that outlives scenes.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        Scene.Unload();
        foreach (var disposable in shared.Values.OfType<IDisposable>())
            disposable.Dispose();
        if (current == this)
            current = null;
    }
}
