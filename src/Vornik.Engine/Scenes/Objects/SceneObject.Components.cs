namespace Vornik.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component and returns it. On an active object its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        component.Order = components.Count == 0 ? 0 : components[^1].Order + 1;
        components.Add(component);
        component.SetIndexed(IsActiveInScene);
        component.Settle();
        return component;
    }

    /// <summary>Adds components and returns the object, for building templates.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface on this object, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or below it.</summary>
    public T? GetInTree<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (children[i].Active || includeInactive)
                found = children[i].GetInTree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first on this object or its nearest ancestor that has one.</summary>
    public T? GetInAncestors<T>()
        where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>
    /// Sends a message to every component of this object that can take it, enabled or not, and says whether one did.
    /// A message is a call on the interface that its receivers implement.
    /// </summary>
    public bool Send<TReceiver>(Action<TReceiver> message)
        where TReceiver : class => Deliver(GetAll<TReceiver>(), message);

    /// <summary>Like <see cref="Send"/>, to this object and all that are active below it.</summary>
    public bool Broadcast<TReceiver>(Action<TReceiver> message)
        where TReceiver : class => Deliver(GetAllInTree<TReceiver>(), message);

    internal void Forget(Component component) => components.Remove(component);

    private static bool Deliver<TReceiver>(List<TReceiver> receivers, Action<TReceiver> message)
    {
        foreach (var receiver in receivers)
        {
            try
            {
                message(receiver);
            }
            catch (Exception error)
            {
                Log.Error(error, (Component)(object)receiver!);
            }
        }

        return receivers.Count > 0;
    }
}
