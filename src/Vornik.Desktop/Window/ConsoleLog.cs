using System.Globalization;

namespace Vornik.Desktop.Window;

/// <summary>Writes log lines to standard error, and warnings and errors to the log file as well.</summary>
internal sealed class ConsoleLog(LogFile file, TimeProvider clock) : ILogSink
{
    private string? lastTrouble;
    private bool isFileLost;

    public bool IsVerbose { get; } = Settings.IsLogVerbose;

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Info)
        {
            Console.Error.WriteLine(text);
            return;
        }

        // An error in a per-frame step would otherwise push all that led up to it out of the file.
        if (text == lastTrouble) return;
        lastTrouble = text;
        Console.Error.WriteLine($"{level}: {text}");
        bool wasFileLost = isFileLost;
        isFileLost = !file.Append(string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():s} {level}: {text}"));
        if (isFileLost && !wasFileLost)
            Console.Error.WriteLine("The log file cannot be written, so warnings and errors are shown here alone.");
    }
}
