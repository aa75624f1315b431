namespace Vornik.Engine.Scenes;

/// <summary>A behaviour or a property of a scene object, which the frame loop calls at its steps.</summary>
public abstract partial class Component
{
    private bool hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component takes no steps, but keeps its routines and still hears contacts.</summary>
    [SceneData]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>False once this component or its object was destroyed, or its scene was left.</summary>
    public bool Exists => !IsDestroyed && Owner.Exists;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{this} is in no scene.");

    public World World => Scene.World;

    public string Name => Owner.Name;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 Forward => Owner.Forward;

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    public bool Has<T>()
        where T : class => Owner.Has<T>();

    /// <summary>
    /// Runs the steps at once up to their first wait. The routine ends when the object is deactivated or this
    /// component destroyed; on an object that is not active it never begins.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsIndexed)
        {
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        Scene.Routines.Start(routine);
        return routine;
    }

    /// <summary>Does something after a while, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <inheritdoc cref="After(float, Action)"/>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Scene.Routines.StopAllOf(this);
        hasRoutines = false;
    }

    /// <summary>Takes this component, and not its object, out of the game at the end of the frame.</summary>
    public void Remove()
    {
        if (Owner.Scene is { } scene)
            scene.Doom(this);
        else
            RemoveNow();
    }

    public override string ToString() => $"{GetType().Name} of \"{Owner?.Name}\"";
}
