using System.Security.Cryptography;

namespace Vornik.Game.Core;

/// <summary>
/// The secret by which the web service tells this game's writes to its row of the ranking from anyone else's: the
/// service keeps the row for the first key that wrote it. It is made once and kept in the data folder, apart from the
/// profile, so that a new profile keeps the row. It is never shown or logged.
/// </summary>
public sealed class DeviceKey
{
    public const string FileName = "device-key";

    private const int Length = 64;

    private string? key;

    /// <summary>The key of this device, made and stored at the first need.</summary>
    public static string Current => World.Current.Shared<DeviceKey>().Get();

    private string Get()
    {
        if (key is not null) return key;

        var data = World.Current.Host.Data;
        try
        {
            if (data.FileExists(FileName) && data.ReadText(FileName).Trim() is { Length: Length } stored
                && stored.All(char.IsAsciiHexDigit))
            {
                return key = stored;
            }
        }
        catch (IOException error)
        {
            // A key that cannot be read now may still be there later; a new one for now leaves it in place.
            Log.Warning($"The key of this device's ranking row cannot be read. {error.Message}");
            return key = NewKey();
        }

        key = NewKey();
        try
        {
            data.WriteText(FileName, key);
        }
        catch (IOException error)
        {
            Log.Warning($"The key of this device's ranking row cannot be saved. {error.Message}");
        }

        return key;
    }

    private static string NewKey() => RandomNumberGenerator.GetHexString(Length, lowercase: true);
}
