/*
 * Tells the ship whether a prisoner on the point is calling.
 */
namespace Vornik.Game.Stage;

public enum SpaceShipRescuePointState
{
    WAITING_FOR_PRISONER,
    CALLING_SPACE_SHIP,
}
