/*
 * Gates a source's release clock, which runs only in READY, the default.
 */
namespace Vornik.Game.Stage;

public enum PrisonSourceStatus
{
    READY,
    STOPPED,
}
