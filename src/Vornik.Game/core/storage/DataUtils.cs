using System.Text.Json;

namespace Vornik.Game.Core;

/// <summary>
/// Records as JSON files in the data folder, by names without an extension. A failure reaches the caller, as an
/// <see cref="IOException"/> or a <see cref="System.Text.Json.JsonException"/>, and never leaves half a file. A file
/// that is cut, empty or of another shape fails to load.
/// </summary>
public static class DataUtils
{
    private static DataFolder Data => World.Current.Host.Data;

    private static string basePath => Data.Location + Path.DirectorySeparatorChar;

    public static bool fileExists(string fileName) => Data.FileExists(FileOf(fileName));

    public static void createDirectory(string directoryName) => Data.CreateFolder(directoryName);

    public static bool directoryExists(string directoryName) => Data.FolderExists(directoryName);

    public static void deleteDirectory(string directoryName) => Data.DeleteFolder(directoryName);

    /// <inheritdoc cref="DataFolder.ReplaceFolder"/>
    public static void ReplaceDirectory(string directoryName, Action<string> fill) =>
        Data.ReplaceFolder(directoryName, fill);

    public static T loadFile<T>(string fileName) where T : class
    {
        Log.Info($"{basePath}");
        string text = Data.ReadText(FileOf(fileName));
        StoredShape.Require<T>(text);
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException error) when (error.LineNumber is { } line)
        {
            // A value that the record itself refuses is told where it stands, as a scene file's mistake is.
            throw new JsonException(
                $"{FileOf(fileName)}:{line + 1}: {error.Message}", error.Path, line, error.BytePositionInLine, error);
        }
    }

    public static void saveFile<T>(T data, string fileName) where T : class
    {
        Log.Info($"Saving File in {basePath}{FileOf(fileName)}");
        Data.WriteText(FileOf(fileName), toJson(data));
    }

    public static void deleteFile(string fileName) => Data.DeleteFile(FileOf(fileName));

    /// <inheritdoc cref="DataFolder.SetAside"/>
    public static string SetAside(string fileName) => Data.SetAside(FileOf(fileName));

    public static string toJson(object data) => Json.Write(data, pretty: true);

    private static string FileOf(string fileName) => fileName + ".json";
}
