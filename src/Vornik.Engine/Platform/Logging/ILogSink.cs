namespace Vornik.Engine.Platform;

/// <summary>Where a host puts log lines.</summary>
public interface ILogSink
{
    /// <summary>Whether plain lines are wanted. Warnings and errors always are.</summary>
    bool IsVerbose { get; }

    void Write(LogLevel level, string text);
}
