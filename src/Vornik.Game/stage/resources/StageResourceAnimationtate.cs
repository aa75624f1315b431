/*
 * Pairs the requests HIDDING and SHOWING with their results, HIDE and REPOSING; TAKEN is final.
 */
namespace Vornik.Game.Stage;

public enum StageResourceAnimationtate
{
    REPOSING,
    TAKEN,
    HIDDING,
    SHOWING,
    HIDE,
}
