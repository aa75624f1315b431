/*
 * Answers searches for active objects and components without walking the scene each time. The
 * first request for a type or step walks the hierarchy to fill a list; after that, the Set
 * overloads and Rename must be told of changes for the answers to stay right. Component lists keep
 * hierarchy order, whereas name lists are unordered and sorted out at lookup.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Vornik.Engine.Scenes;

/// <summary>
/// What is active in a scene, by name, by type and by the steps it takes. A list is made when it is first asked for
/// and kept up to date from then on.
/// </summary>
internal sealed class SceneIndex(Scene scene)
{
    private readonly Dictionary<string, List<SceneObject>> byName = [];
    private readonly Dictionary<Type, ComponentList> byType = [];
    private readonly Dictionary<StepKind, ComponentList<Component>> byStep = [];
    /// <summary>
    /// Caches, for each concrete component type, the lists it belongs in, so that a change tests no
    /// predicates again.
    /// </summary>
    private readonly Dictionary<Type, ComponentList[]> listsAdmitting = [];

    public ImmutableArray<T> All<T>()
        where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var list))
            byType[typeof(T)] = list = Filled(new ComponentList<T>(typeof(T).IsAssignableFrom));
        return ((ComponentList<T>)list).Snapshot;
    }

    public ImmutableArray<Component> Taking(StepKind kind)
    {
        if (!byStep.TryGetValue(kind, out var list))
            byStep[kind] = list = Filled(Overriding(Component.MethodOf(kind)));
        return list.Snapshot;
    }

    public SceneObject? Named(string name)
    {
        // The list is in order of activation, so the first in the hierarchy has to be picked out;
        // an unknown name gives an empty span and null.
        SceneObject? first = null;
        foreach (var candidate in CollectionsMarshal.AsSpan(byName.GetValueOrDefault(name)))
        {
            if (first is null || SceneObject.CompareOrder(candidate, first) < 0)
                first = candidate;
        }

        return first;
    }

    /// <summary>
    /// Call once per change: unlike a component list, a name list does not check for duplicates.
    /// </summary>
    public void Set(SceneObject target, bool isActive)
    {
        if (isActive)
            AllNamed(target.Name).Add(target);
        else
            AllNamed(target.Name).Remove(target);
    }

    public void Rename(SceneObject target, string newName)
    {
        // The old name is read from the target, so this must run before the name changes, and for
        // active targets only.
        AllNamed(target.Name).Remove(target);
        AllNamed(newName).Add(target);
    }

    public void Set(Component component, bool isActive)
    {
        var type = component.GetType();
        if (!listsAdmitting.TryGetValue(type, out var lists))
            listsAdmitting[type] = lists = ListsAdmitting(type);
        foreach (var list in lists)
            list.Set(component, isActive);
    }

    /// <summary>
    /// Reflection finds the most derived parameterless method; if Component itself declares it, the
    /// type does not override that step and stays out.
    /// </summary>
    private static ComponentList<Component> Overriding(string step) => new(type =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    private ComponentList[] ListsAdmitting(Type type) =>
        [.. byType.Values.Concat(byStep.Values).Where(list => list.Admits(type))];

    private List<SceneObject> AllNamed(string name) =>
        CollectionsMarshal.GetValueRefOrAddDefault(byName, name, out _) ??= [];

    private ComponentList<T> Filled<T>(ComponentList<T> list)
        where T : class
    {
        // Cached arrays lack the new list, so they are dropped and rebuilt at the next change.
        listsAdmitting.Clear();
        foreach (var root in scene.Roots)
            Fill(list, root);
        return list;
    }

    private static void Fill(ComponentList list, SceneObject node)
    {
        if (!node.IsActiveInScene)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (list.Admits(node.Components[i].GetType()))
                list.Set(node.Components[i], true);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Fill(list, node.Children[i]);
    }
}
