using System.Globalization;

namespace Vornik.Desktop.Window;

/// <summary>The computer that the game runs on: where its files go, and what it says about itself.</summary>
internal static class ThisDevice
{
    /// <summary>"vornik" in the user's local application data. It may not exist yet.</summary>
    public static string DataPath { get; } = Path.Join(UserData(), "vornik");

    public static DeviceFacts Describe(DataFolder data)
    {
        var language = CultureInfo.CurrentUICulture;
        while (language.Parent.Name.Length > 0) language = language.Parent;

        // A system without a locale speaks English.
        string languageName = language.Name.Length > 0 ? language.EnglishName : "English";
        return new DeviceFacts(DeviceId.Of(data), RegionInfo.CurrentRegion.EnglishName, languageName);
    }

    private static string UserData() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } chosen && Path.IsPathRooted(chosen)
            ? chosen
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
