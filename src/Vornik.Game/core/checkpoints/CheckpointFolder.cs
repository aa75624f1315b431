using System.Text.Json;

namespace Vornik.Game.Core;

/// <summary>The one saved checkpoint: a folder with a file for each saved object, and a level record.</summary>
public sealed class CheckpointFolder
{
    public const string LevelRecord = "levelData";
    private const string Folder = "checkpoint";

    // Set when the folder could not be deleted; without it a broken checkpoint would be tried again for ever.
    private bool isDisowned;

    public static bool Exists => !Shared.isDisowned && DataUtils.directoryExists(Folder);

    /// <summary>
    /// The scene that was saved; none if there is no checkpoint, or no telling, or it names a scene that the game does
    /// not have, which could only be loaded into the connection error again and again.
    /// </summary>
    public static string? SavedStage
    {
        get
        {
            try
            {
                return Exists && ReadLevel().levelNumber is var stage && World.Current.Scenes.Contains(stage)
                    ? stage : null;
            }
            catch (Exception error) when (error is IOException or JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>One that names no stage counts too, so that its restore fails, says so and clears it away.</summary>
    public static bool BelongsToThisStage =>
        Exists && (SavedStage is not { Length: > 0 } stage || stage == World.Current.Scene.Name);

    private static CheckpointFolder Shared => World.Current.Shared<CheckpointFolder>();

    public static bool Holds(Component saved) => DataUtils.fileExists($"{Folder}/{saved.Name}");

    public static T Read<T>(Component saved) where T : class => DataUtils.loadFile<T>($"{Folder}/{saved.Name}");

    public static SaveLevelData ReadLevel() => DataUtils.loadFile<SaveLevelData>($"{Folder}/{LevelRecord}");

    /// <summary>Swaps in a folder of these records. If that fails or is cut short, the old one stays whole.</summary>
    public static bool TryReplace(IEnumerable<(string Name, object Record)> records)
    {
        try
        {
            DataUtils.ReplaceDirectory(Folder, draft =>
            {
                foreach (var (name, record) in records) DataUtils.saveFile(record, $"{draft}/{name}");
            });
            Shared.isDisowned = false;
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The checkpoint cannot be saved. {error.Message}");
            return false;
        }
    }

    /// <summary>Deletes any checkpoint; failing that, this run of the game no longer sees it.</summary>
    public static void Discard()
    {
        try
        {
            if (Exists) DataUtils.deleteDirectory(Folder);
        }
        catch (IOException error)
        {
            Log.Warning($"The checkpoint cannot be deleted. {error.Message}");
            Shared.isDisowned = true;
        }
    }
}
