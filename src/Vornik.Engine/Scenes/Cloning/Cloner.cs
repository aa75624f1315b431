/*
 * Copies a tree in two passes that share a map from each original object or component to its copy.
 * CopyTree first builds the objects with fresh components; CarryOver then sets the marked members,
 * and Translate swaps the references that the map knows. One instance serves one call of Copy.
 */
using System.Collections;

namespace Vornik.Engine.Scenes;

/// <summary>Makes a loose copy of an object tree, in which references into the tree point at the copies.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keys are compared by identity, so a type with its own Equals cannot make two originals share
    /// a copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(root);
        // This waits until the whole tree is mapped, since a member may refer to an object that
        // CopyTree reaches later.
        foreach (var original in cloner.originals)
            cloner.CarryOver(original);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsFixed = original.IsFixed,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            originals.Add(component);
            // The constructor runs, which gives unmarked members their initial values; it may be
            // non-public but must take no arguments.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CarryOver(Component original)
    {
        foreach (var member in CarriedMember.Of(original.GetType()))
            member.Set(copies[original], Translate(member.Get(original)));
    }

    // Arrays and lists belong to their component. Anything else from outside the tree is shared with the original.
    private object? Translate(object? value) => value switch
    {
        null or ValueType or Array { Rank: > 1 } => value,
        Array array => TranslateItems((IList)array.Clone()),
        IList list => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => copies.GetValueOrDefault(value, value),
    };

    /// <summary>
    /// Overwrites the items in place, so it must be given a copy. A list of a child and an outsider
    /// becomes the child's copy and the same outsider; lists inside it are copied in turn.
    /// </summary>
    private IList TranslateItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }
}
