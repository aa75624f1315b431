using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vornik.Engine.Platform;

/// <summary>
/// Writes and reads plain records: their public fields in declaration order, less those marked
/// <see cref="NonSerializedAttribute"/>. A missing text is written as "", a missing list as [] and a missing record
/// not at all. A member that the text lacks, or gives as null, keeps the record's default.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object record, bool pretty = false) =>
        JsonSerializer.Serialize(record, record.GetType(), pretty ? Pretty : Compact);

    /// <exception cref="JsonException">The text is empty, cut short or of another shape.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Pretty) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    /// <summary>The record, or null where <see cref="Read{T}"/> would fail.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void UseStoredFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object) return;

        record.Properties.Clear();
        foreach (var field in RecordFields.Of(record.Type))
        {
            if (!field.IsDefined(typeof(NonSerializedAttribute))) record.Properties.Add(MemberFor(field, record));
        }
    }

    private static JsonPropertyInfo MemberFor(FieldInfo field, JsonTypeInfo record)
    {
        var whenMissing = EmptyValueOf(field.FieldType);
        var member = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
        member.Get = owner => field.GetValue(owner) ?? whenMissing;
        member.ShouldSerialize = (_, value) => value != null;
        member.Set = (owner, value) =>
        {
            if (value is IList list && list.Contains(null)) throw new JsonException($"{field.Name} holds a null.");
            if (value != null) field.SetValue(owner, value);
        };
        return member;
    }

    private static object? EmptyValueOf(Type type)
    {
        if (type == typeof(string)) return "";
        if (type.IsArray) return Array.CreateInstanceFromArrayType(type, 0);
        return type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type) : null;
    }
}
