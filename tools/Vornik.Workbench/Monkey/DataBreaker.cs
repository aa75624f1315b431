using System.Text.Json.Nodes;

namespace Vornik.Workbench;

/// <summary>Breaks the stored files of a headless host, as a crash, a full disk or another program would.</summary>
public static class DataBreaker
{
    private const string Stored = ".json";
    private const string Checkpoint = "checkpoint";

    // One text serves every huge file, since it is never changed.
    private static readonly Lazy<string> Huge = new(() => new string(' ', IFileStore.MostBytes + 1));

    /// <summary>
    /// Breaks a folder that holds a profile with the map's progress and a checkpoint of a scene, so that the scene
    /// meets both at its start.
    /// </summary>
    public static void BreakWithCheckpoint(MemoryFileStore files, string scene, BrokenData how)
    {
        (files.IsReadOnly, files.IsFull) = (false, false);
        var profile = new GameUser { language = "en" };
        profile.updateProgress(MapInfo.LoadInitial().nodes);
        files.CreateFolder(Checkpoint);
        files.Write($"{Constants.userInformationFileName}{Stored}", DataUtils.toJson(profile));
        var level = new SaveLevelData { levelNumber = scene };
        files.Write($"{Checkpoint}/{CheckpointFolder.LevelRecord}{Stored}", DataUtils.toJson(level));
        Break(files, how);
    }

    public static void Break(MemoryFileStore files, BrokenData how)
    {
        files.IsReadOnly = how == BrokenData.ReadOnly;
        files.IsFull = how == BrokenData.Full;
        var stored = files.Files.Where(file => file.Key.EndsWith(Stored, StringComparison.Ordinal)).ToList();
        foreach (var (name, text) in stored)
        {
            if (how == BrokenData.Folder) Unguarded(files, () => TurnIntoFolder(files, name));
            else Unguarded(files, () => files.Write(name, Damaged(text, how)));
        }
    }

    private static void TurnIntoFolder(MemoryFileStore files, string name)
    {
        files.DeleteFile(name);
        files.CreateFolder(name);
    }

    private static string Damaged(string text, BrokenData how) => how switch
    {
        BrokenData.Cut => text[..(text.Length / 2)],
        BrokenData.Empty => "",
        BrokenData.OtherShape => """[ { "key": "Coin", "value": "3" } ]""",
        BrokenData.WrongTypes => Changed(text, Retyped),
        BrokenData.NullLists => Changed(text, value => value is JsonArray ? null : value),
        BrokenData.Huge => Huge.Value,
        BrokenData.FarOff => Changed(text, MovedFar),
        _ => text,
    };

    // A file that is no JSON already is left as broken as it is.
    private static string Changed(string text, Func<JsonNode?, JsonNode?> change) =>
        Parsed(text) is { } json ? (Walk(json, change) ?? "null").ToJsonString() : text;

    private static JsonNode? Parsed(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Walk(JsonNode? value, Func<JsonNode?, JsonNode?> change)
    {
        if (value is JsonObject record)
        {
            foreach (var name in record.Select(member => member.Key).ToList())
                record[name] = Walk(record[name]?.DeepClone(), change);
        }
        else if (value is JsonArray list)
        {
            for (int index = 0; index < list.Count; index++) list[index] = Walk(list[index]?.DeepClone(), change);
        }

        return change(value);
    }

    private static JsonNode? MovedFar(JsonNode? value)
    {
        if (value is JsonObject { Count: 3 } point && point.ContainsKey("x") && point.ContainsKey("z")) point["x"] = 4.3e9;
        return value;
    }

    private static JsonNode? Retyped(JsonNode? value) => value is JsonValue plain
        ? plain.GetValueKind() == System.Text.Json.JsonValueKind.String ? JsonValue.Create(7) : JsonValue.Create($"{plain}")
        : value;

    // The damage is done beneath the data folder, as it would be from outside the game.
    private static void Unguarded(MemoryFileStore files, Action damage)
    {
        (bool wasReadOnly, bool wasFull) = (files.IsReadOnly, files.IsFull);
        (files.IsReadOnly, files.IsFull) = (false, false);
        damage();
        (files.IsReadOnly, files.IsFull) = (wasReadOnly, wasFull);
    }
}
