namespace Vornik.Desktop.Window;

/// <summary>The two settings, which are environment variables.</summary>
public static class Settings
{
    /// <summary>The web service's base address, when the game is not to run a service of its own.</summary>
    public static string? ServiceUrl => Read("VORNIK_SERVICE_URL");

    /// <summary>Whether plain log lines are written as well as warnings and errors.</summary>
    public static bool IsLogVerbose => Read("VORNIK_LOG") != null;

    private static string? Read(string name) =>
        Environment.GetEnvironmentVariable(name)?.Trim() is { Length: > 0 } value ? value : null;
}
