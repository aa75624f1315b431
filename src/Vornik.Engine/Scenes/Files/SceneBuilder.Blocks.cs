/*
 * Sets component members from the placement keys that Place left unread, such as Light or
 * door/Light. Place queues them in blocks, and Build calls ApplyBlocks once the whole list is
 * placed without a mistake. Apply finds the component and reads each value with a ValueReader that
 * can resolve objects of the scene, while Attempt records what fails and lets the rest go on.
 */
namespace Vornik.Engine.Scenes;

internal sealed partial class SceneBuilder
{
    /// <summary>
    /// Suggested when a key fits no component. These are the keys that Place reads, so a key added
    /// there belongs here too.
    /// </summary>
    private static readonly string[] PlacementKeys =
        ["use", "name", "at", "facing", "scale", "active", "tag", "with", "children"];

    private readonly Queue<(SceneObject Owner, SceneNode Key, SceneNode Members)> blocks = [];

    private void ApplyBlocks()
    {
        // A value that is a map places a new object, which may queue blocks while this loop runs;
        // a foreach over the queue would throw then.
        while (blocks.TryDequeue(out var block))
            Attempt(block.Key, () => Apply(block.Owner, block.Key, block.Members));
    }

    private void Apply(SceneObject owner, SceneNode key, SceneNode members)
    {
        var component = ComponentFor(owner, key);
        var data = CarriedMember.Of(component.GetType()).Where(member => member.IsSceneData).ToList();
        var reader = new ValueReader(findResource, (node, type) => Resolve(node, type, owner));
        foreach (var (name, value) in members.Entries ?? throw members.Expected($"a map of {key.Text}'s scene data"))
        {
            Attempt(name, () =>
            {
                // Two members may differ in case alone, so the exact spelling comes first.
                var member = data.FindLast(each => each.Name == name.Text)
                    ?? data.FindLast(each => name.Spells(each.Name))
                    ?? throw name.ExpectedOneOf($"scene data of {key.Text}", data.Select(each => each.Name));
                member.Set(component, reader.Read(value, member.Type));
            });
        }
    }

    /// <summary>The first component at or below the object that fits a key "Type" or "child/Type".</summary>
    private static Component ComponentFor(SceneObject owner, SceneNode key)
    {
        string[] path = key.Text!.Split('/');
        // For door/Light, Descend walks to door and the search for Light starts there; a plain
        // Light starts at the owner itself.
        var components = Descend(owner, path[..^1], key).GetAllInTree<Component>(includeInactive: true);
        return components.Find(component => TypeNamesOf(component).Contains(path[^1]))
            ?? throw key.ExpectedOneOf(
                $"a placement's key or a component of '{owner}'",
                [.. PlacementKeys, .. components.SelectMany(TypeNamesOf)]);
    }

    private static IEnumerable<string> TypeNamesOf(Component component)
    {
        // Names of base classes fit as well, up to but not including Component.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            yield return type.Name;
    }
}
