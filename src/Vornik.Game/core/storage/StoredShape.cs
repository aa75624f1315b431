using System.Text.Json;

namespace Vornik.Game.Core;

/// <summary>
/// What a stored file must be beyond JSON. The game writes every record whole and never writes a null, so a text
/// that names none of the record's fields, or holds a null anywhere, is another file or a damaged one.
/// </summary>
internal static class StoredShape
{
    /// <exception cref="JsonException">The text is not JSON, or not of the shape of a stored <typeparamref name="T"/>.</exception>
    public static void Require<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        string record = typeof(T).Name;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a {record}, and found {root.ValueKind}.");

        var fields = RecordFields.Of(typeof(T)).Select(field => field.Name).ToHashSet(StringComparer.Ordinal);
        if (!root.EnumerateObject().Any(member => fields.Contains(member.Name)))
            throw new JsonException($"Expected a {record}, and found none of its members.");
        if (NullIn(root, "") is { } place) throw new JsonException($"The {record} holds a null at {place}.");
    }

    private static string? NullIn(JsonElement value, string place) => value.ValueKind switch
    {
        JsonValueKind.Null => place.Length > 0 ? place : "its top",
        JsonValueKind.Object => value.EnumerateObject()
            .Select(member => NullIn(member.Value, $"{place}/{member.Name}"))
            .FirstOrDefault(found => found is not null),
        JsonValueKind.Array => value.EnumerateArray()
            .Select((element, index) => NullIn(element, $"{place}/{index}"))
            .FirstOrDefault(found => found is not null),
        _ => null,
    };
}
