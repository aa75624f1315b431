namespace Vornik.Game.Core;

/// <summary>A translation table.</summary>
public class DataDictionary
{
    public const string Spanish = "es";
    public const string English = "en";

    public DataDictionaryKeyPart[] values = [];

    /// <summary>The packaged table of a language, read once. Any language but Spanish is English.</summary>
    public static DataDictionary Of(string language)
    {
        var tables = World.Current.Shared<Dictionary<string, DataDictionary>>();
        string path = language == Spanish ? $"languages/{Spanish}" : $"languages/{English}";
        if (!tables.TryGetValue(path, out var table))
            tables[path] = table = Json.Read<DataDictionary>(World.Current.Resources.Require<string>(path));
        return table;
    }

    /// <summary>The value of the last entry with this key, or the key itself.</summary>
    public string getValue(string key) => Array.FindLast(values, entry => entry.key == key)?.value ?? key;
}
