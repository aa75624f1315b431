/*
 * Turns trigger contacts into a call that SpaceShip polls. TriggerStay repeats the call while a
 * prisoner is in contact, and the latest one reported is kept. Clear withdraws it, on an exit or
 * when the ship ends a lift.
 */
namespace Vornik.Game.Stage;

/// <summary>A place that calls the rescue ship while a prisoner stands on it.</summary>
public class SpaceShipRescuePoint : Component
{
    public const string ObjectName = "space-ship-rescue-point";

    public SpaceShipRescuePointState spaceShipRescuePointState;
    public Prisoner? currentPrisoner;

    public void Clear() =>
        (spaceShipRescuePointState, currentPrisoner) = (SpaceShipRescuePointState.WAITING_FOR_PRISONER, null);

    protected override void TriggerStay(Collider other)
    {
        if (other.Get<Prisoner>() is { } prisoner)
            (spaceShipRescuePointState, currentPrisoner) = (SpaceShipRescuePointState.CALLING_SPACE_SHIP, prisoner);
    }

    /// <summary>
    /// Whoever leaves clears the call; a prisoner still standing here renews it with the next
    /// TriggerStay.
    /// </summary>
    protected override void TriggerExit(Collider other) => Clear();
}
