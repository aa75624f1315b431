namespace Vornik.Engine.Platform;

/// <summary>A log that keeps its lines, for whoever runs a headless world to inspect.</summary>
public sealed class RecordedLog : ILogSink
{
    public bool IsVerbose { get; set; }

    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string text) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Lines }).Add(text);
}
