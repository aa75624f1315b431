/*
 * Gates a prison's releases: a source releases, and a lift sets off, only when OPENED.
 */
namespace Vornik.Game.Stage;

public enum PrisonStatus
{
    OPENED,
    OPENING,
    CLOSED,
    CLOSING,
}
