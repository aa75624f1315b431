/*
 * Sorts log lines by weight: Log withholds Info unless the sink is verbose.
 */
namespace Vornik.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
