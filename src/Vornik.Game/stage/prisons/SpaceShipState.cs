/*
 * Names the stages of the ship's round, starting with WAITING_FOR_CALLING.
 */
namespace Vornik.Game.Stage;

public enum SpaceShipState
{
    WAITING_FOR_CALLING,
    GOING_TO_RESCUE,
    COMMING_BACK,
    WAITING_FOR_RESCUE,
    RESCUING,
}
