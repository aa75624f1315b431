namespace Vornik.Engine.Scenes;

internal sealed partial class SceneBuilder
{
    /// <summary>The first step of a path that starts at the placed object whose block it stands in.</summary>
    private const string Self = ".";

    private List<object> Resolve(SceneNode node, Type type, SceneObject owner) =>
        ObjectsFor(node, owner).ConvertAll<object>(target => type == typeof(SceneObject)
            ? target
            : target.GetAllInTree<Component>(includeInactive: true).Find(type.IsInstanceOfType)
                ?? throw node.Expected($"an object with a {type.Name}"));

    /// <summary>A point makes an empty object there, a map is placed like any entry, and a text names objects.</summary>
    private List<SceneObject> ObjectsFor(SceneNode node, SceneObject owner)
    {
        if (node.Entries is not null)
            return Place(node, parent: null);
        if (node.Items is not null)
        {
            roots.Add(new SceneObject("point") { Position = values.Read<Vector3>(node) });
            return [roots[^1]];
        }

        string[] path = node.AsText("the name of an object").Split('/');
        var named = path[0] == Self ? [owner] : ObjectsCalled(path[0]);
        if (named.Count > 0)
            return named.ConvertAll(target => Descend(target, path[1..], node));
        return findResource(node.Text!) is SceneObject template
            ? [template]
            : throw node.ExpectedOneOf("an object of this scene", placed.Select(each => each.Name));
    }

    // The file's own names hide those that templates give to their parts.
    private List<SceneObject> ObjectsCalled(string name) =>
        placed.FindAll(each => each.Name == name) is { Count: > 0 } own
            ? own
            : [.. roots.SelectMany(root => root.Tree(includeInactive: true)).Where(each => each.Name == name)];

    /// <summary>Follows a path of names, each of a child or else of the first object further down.</summary>
    private static SceneObject Descend(SceneObject from, string[] path, SceneNode node)
    {
        foreach (string name in path)
        {
            var below = from.Tree(includeInactive: true)[1..];
            from = from.FindChild(name)
                ?? below.Find(each => each.Name == name)
                ?? throw node.ExpectedOneOf($"a path to a part of '{from}'", below.Select(each => each.Name));
        }

        return from;
    }
}
