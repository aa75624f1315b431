using System.Collections.Immutable;

namespace Vornik.Engine.Scenes;

/// <summary>The components of a scene's active objects that are of some kind, kept in hierarchy order.</summary>
internal abstract class ComponentList : IComparer<Component>
{
    protected List<Component> Members { get; } = [];

    protected bool HasChanged { get; set; } = true;

    public abstract bool Admits(Type type);

    public void Set(Component component, bool isMember)
    {
        int place = Members.BinarySearch(component, this);
        if (isMember && place < 0)
            Members.Insert(~place, component);
        else if (!isMember && place >= 0)
            Members.RemoveAt(place);
        HasChanged = true;
    }

    public int Compare(Component? a, Component? b) =>
        a!.Owner == b!.Owner ? a.Order - b.Order : SceneObject.CompareOrder(a.Owner, b.Owner);
}

/// <inheritdoc/>
internal sealed class ComponentList<T>(Func<Type, bool> admits) : ComponentList
    where T : class
{
    private ImmutableArray<T> snapshot;

    /// <summary>Copied only after a change, so that it is free to ask for and safe to walk while the scene changes.</summary>
    public ImmutableArray<T> Snapshot
    {
        get
        {
            if (HasChanged)
                (snapshot, HasChanged) = (Copy(), false);
            return snapshot;
        }
    }

    public override bool Admits(Type type) => admits(type);

    private ImmutableArray<T> Copy()
    {
        var copy = ImmutableArray.CreateBuilder<T>(Members.Count);
        foreach (object member in Members)
            copy.Add((T)member);
        return copy.MoveToImmutable();
    }
}
