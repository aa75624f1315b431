/*
 * Converts a node to a declared type by trying one kind of type after another. Read handles null,
 * then simple values, lists, references to objects, records and at last resources, and the order
 * matters because some types fit several kinds. ReadList and ReadRecord call Read again for their
 * parts, so types nest freely. Whether a resolver was given decides if SceneObject, component and
 * interface types name objects of the scene or paths of resources.
 */
using System.Collections;
using System.Reflection;

namespace Vornik.Engine.Scenes;

/// <summary>Turns the values of a scene file into the types that members and options declare.</summary>
/// <param name="findResource">The resource at a path, or none.</param>
/// <param name="resolve">The objects or components that a value names; absent until all are placed.</param>
internal sealed partial class ValueReader(
    Func<string, object?> findResource, Func<SceneNode, Type, List<object>>? resolve = null)
{
    public T Read<T>(SceneNode node) => (T)Read(node, typeof(T))!;

    public object? Read(SceneNode node, Type type)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // A null for a plain value type is not accepted here; its text goes on to the readers
        // below, so a float reports that it expected a number.
        if (node.IsNull && (optional is not null || !type.IsValueType))
            return null;

        type = optional ?? type;
        if (ReadSimple(node, type) is { } simple)
            return simple;
        // Must come before the test for references, since IReadOnlyList and its like are
        // interfaces and would pass for one.
        if (ItemTypeOf(type) is { } itemType)
            return ReadList(node, type, itemType);
        if (resolve is not null && IsReference(type))
        {
            // A single member takes exactly one object: a name that two objects share is a mistake
            // here, though ReadList accepts it.
            var found = resolve(node, type);
            return found is [var one] ? one : throw node.Mistake($"expected one object {node}, found {found.Count}");
        }

        // A bare list can stand for a record whose constructor starts with a Vector3: if that
        // parameter is called center, [1, 2, 3] is read as {center: [1, 2, 3]}.
        if (node.Items is not null && IsPlainRecord(type) && PointOf(type) is { } point)
            node = node.MapUnder(point);
        return node.Entries is not null && IsPlainRecord(type) ? ReadRecord(node, type) : ReadResource(node, type);
    }

    private static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type.IsInterface || type.IsAssignableTo(typeof(Component));

    // A file chooses no type: it only fills in the record that a member declares.
    private static bool IsPlainRecord(Type type) =>
        !IsReference(type) && !type.IsAbstract
        && (type.IsValueType || type.GetMethod("<Clone>$") is not null || type.GetConstructor([]) is not null);

    /// <summary>
    /// The public constructor with the fewest parameters, so a parameterless one wins. It is null
    /// for a struct that declares none, which ReadRecord then creates through Activator.
    /// </summary>
    private static ConstructorInfo? ConstructorOf(Type type) =>
        type.GetConstructors().MinBy(each => each.GetParameters().Length);

    /// <summary>The name of the point that a record begins with, and which may stand for all of it.</summary>
    private static string? PointOf(Type type) =>
        ConstructorOf(type)?.GetParameters() is [var first, ..] && first.ParameterType == typeof(Vector3)
            ? first.Name
            : null;

    /// <summary>
    /// Arrays, and generic types with one argument that a List of it can be assigned to, such as
    /// IEnumerable. A HashSet is not among them.
    /// </summary>
    private static Type? ItemTypeOf(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    private IList ReadList(SceneNode node, Type type, Type itemType)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // One text stands for a list of one, so a and [a] read alike.
        foreach (var item in node.Text is { Length: > 0 } ? [node] : node.AsList("a list"))
        {
            // In a list, a name that several objects share stands for all of them.
            if (resolve is not null && IsReference(itemType) && ItemTypeOf(itemType) is null && !item.IsNull)
                resolve(item, itemType).ForEach(found => list.Add(found));
            else
                list.Add(Read(item, itemType));
        }

        if (!type.IsArray)
            return list;

        // The array is made last because one name may have added several objects, so the length is
        // not known from the node.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private object ReadRecord(SceneNode node, Type type)
    {
        var options = new Options(node, this);
        object record = ConstructorOf(type) is { } constructor
            ? constructor.Invoke([.. constructor.GetParameters().Select(options.Read)])
            : Activator.CreateInstance(type)!;

        // Members the file leaves out keep what the constructor gave them. The record stays typed
        // as object, so for a struct SetValue changes the boxed value that is returned.
        foreach (var member in type.GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            if (member is FieldInfo { IsInitOnly: false } field && options.Node(field.Name) is { } forField)
                field.SetValue(record, Read(forField, field.FieldType));
            if (member is PropertyInfo { SetMethod.IsPublic: true } property && options.Node(property.Name) is { } set)
                property.SetValue(record, Read(set, property.PropertyType));
        }

        // Comes after both the constructor and the members have looked up their keys, or valid
        // keys would be refused.
        options.RefuseUnread($"a member of {type.Name}");
        return record;
    }

    private object ReadResource(SceneNode node, Type type)
    {
        string expected = $"the path of a {type.Name} resource" + (IsPlainRecord(type) ? ", or a map" : "");
        var resource = findResource(node.AsText(expected));
        // A path that leads to nothing and one that leads to another type are refused with the
        // same message, as null is an instance of no type.
        return type.IsInstanceOfType(resource) ? resource : throw node.Expected(expected);
    }
}
