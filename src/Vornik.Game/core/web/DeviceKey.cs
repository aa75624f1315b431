using System.Security.Cryptography;

namespace Vornik.Game.Core;

/// <summary>
/// The secret by which the web service tells this game's writes to its row of the ranking from anyone else's: a key
/// holds the row that it made for as long as it keeps writing it. It is made once and kept in the data folder, apart
/// from the profile, so that a new profile keeps the row. It is never shown or logged.
/// </summary>
public sealed class DeviceKey
{
    public const string FileName = "device-key";

    private const int Length = 64;

    private string? key;
    private bool isRowHeld;

    /// <summary>The key of this device, made and stored at the first need.</summary>
    public static string Current => World.Current.Shared<DeviceKey>().Get();

    /// <summary>
    /// Whether the service refused the last profile post because another key holds the row: the key that this game
    /// had before, lost or damaged. The row stays as it was until it has rested long enough for a new key to take it.
    /// </summary>
    public static bool IsRowHeld => World.Current.Shared<DeviceKey>().isRowHeld;

    /// <summary>Takes note of the service's answer to a profile post.</summary>
    public static void Heard(int status)
    {
        const int held = 403;
        if (status is >= 200 and < 300 or held) World.Current.Shared<DeviceKey>().isRowHeld = status == held;
    }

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
