/*
 * Lists the resource kinds; one without its own arm in ValueName counts as BlackMaterial.
 */
namespace Vornik.Game.Stage;

public enum StageResourceType
{
    COIN,
    DOLLAR,
    PRISONER,
    BLACK_MATERIAL,
}
