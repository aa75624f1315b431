using System.Globalization;
using System.Reflection;

namespace Vornik.Engine.Platform;

/// <summary>The public fields of a plain record, by name and as text.</summary>
public static class RecordFields
{
    /// <summary>In declaration order, a base class's fields first.</summary>
    public static IEnumerable<FieldInfo> Of(Type record)
    {
        var own = record.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken);
        return record.BaseType == null ? own : Of(record.BaseType).Concat(own);
    }

    /// <summary>Every field's name and value. Numbers read the same everywhere, and an unset value is "".</summary>
    public static IEnumerable<(string Name, string Text)> AsText(object record) =>
        Of(record.GetType()).Select(field =>
            (field.Name, Convert.ToString(field.GetValue(record), CultureInfo.InvariantCulture) ?? ""));
}
