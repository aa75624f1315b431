namespace Vornik.Engine.Platform;

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static bool IsVerbose => World.CurrentOrNone?.Host.Log.IsVerbose ?? false;

    public static void Info(string text)
    {
        if (IsVerbose)
            Write(LogLevel.Info, text);
    }

    /// <summary>An interpolated line is not even formatted unless the log is verbose.</summary>
    public static void Info(ref LogLine line)
    {
        if (IsVerbose)
            Write(LogLevel.Info, line.Finish());
    }

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Reports an error that ended one step of a component.</summary>
    internal static void Error(Exception error, Component where) => Write(LogLevel.Error, $"{where}: {error}");

    private static void Write(LogLevel level, string text) => World.CurrentOrNone?.Host.Log.Write(level, text);
}
