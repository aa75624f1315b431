namespace Vornik.Desktop.Window;

/// <summary>The identifier by which the web service knows this computer, kept in the data folder.</summary>
public static class DeviceId
{
    private const string IdFile = "device-id";

    public static string Of(DataFolder data)
    {
        try
        {
            if (data.FileExists(IdFile) && Guid.TryParse(data.ReadText(IdFile), out var kept)) return kept.ToString();
        }
        catch (IOException error)
        {
            Log.Warning($"The device id cannot be read. {error.Message}");
        }

        // A lost or damaged id file must not make the ranking see a new player, while the profile still knows.
        string id = IdInProfile(data) ?? Guid.NewGuid().ToString();
        try
        {
            data.WriteText(IdFile, id);
        }
        catch (IOException error)
        {
            Log.Warning($"The device id cannot be kept, so it lasts for this run. {error.Message}");
        }

        return id;
    }

    private static string? IdInProfile(DataFolder data)
    {
        string profile = Constants.userInformationFileName + ".json";
        try
        {
            return data.FileExists(profile) && Json.TryRead<GameUser>(data.ReadText(profile)) is { } user
                && Guid.TryParse(user.deviceId, out var id) ? id.ToString() : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
