/*
 * Names the phases that MapRunner's Step goes through; IS_REPOSING, the zero value, comes first.
 */
namespace Vornik.Game.Frontend;

public enum MapRunnerMacroState
{
    IS_REPOSING,
    IS_MOVING,
    IS_VALIDATING_NEXT_MOVE,
    IS_ROLLING,
}
