/*
 * Finds by reflection the fields and properties marked with CarriedOverAttribute or its subclass
 * SceneDataAttribute, and wraps each as a getter and a setter that Cloner uses to move values
 * between components. Of walks up the base types and caches one array per type. Callers share that
 * array, so they must not change it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornik.Engine.Scenes;

/// <summary>A field or property that is marked as carried over or as scene data.</summary>
internal sealed record CarriedMember(
    string Name, Type Type, bool IsSceneData, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the recursion in Of, which also reaches the private
    /// fields of base types; without it, inherited members would be listed twice.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CarriedMember[]> ByType = [];

    /// <summary>Those of a type and its bases, the bases' first.</summary>
    public static CarriedMember[] Of(Type? type) =>
        type is null ? [] : ByType.GetOrAdd(type, key => [.. Of(key.BaseType), .. DeclaredBy(key)]);

    private static IEnumerable<CarriedMember> DeclaredBy(Type type)
    {
        foreach (var member in type.GetMembers(Own))
        {
            // The lookup also matches attributes derived from CarriedOverAttribute, so scene data
            // is found here too.
            if (member.GetCustomAttribute<CarriedOverAttribute>() is not { } mark)
                continue;

            bool isData = mark is SceneDataAttribute;
            if (member is FieldInfo field)
                yield return new(field.Name, field.FieldType, isData, field.GetValue, field.SetValue);
            else if (member is PropertyInfo property)
                yield return new(property.Name, property.PropertyType, isData, property.GetValue, property.SetValue);
        }
    }
}
