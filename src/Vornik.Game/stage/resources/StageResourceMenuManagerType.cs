/*
 * Chooses whether counters add this stage's earnings or show stored amounts alone.
 */
namespace Vornik.Game.Stage;

public enum StageResourceMenuManagerType
{
    STAGE,
    MAIN_MENU,
}
