/*
 * Hands its own object's position to the Tripod when the current player is inside; Start throws if
 * the box collider or the Tripod is missing.
 */
namespace Vornik.Game.Core;

/// <summary>A box that calls the <see cref="Tripod"/> over, once for each stay of the player in it.</summary>
public class TripodRequester : Component
{
    private Tripod tripod = null!;
    private bool activeRequester;

    public void validateTripodRequester()
    {
        if (!Has<BoxCollider>()) throw new VornikException(Owner, Constants.exceptionColliderNoFound);
        tripod = Find.One<Tripod>() ?? throw new VornikException(Owner, Constants.exceptionCamaraManagerNotFound);
    }

    protected override void Start() => validateTripodRequester();

    protected override void TriggerStay(Collider other)
    {
        if (activeRequester || !IsPlayer(other)) return;
        // TriggerStay repeats while the player is inside. Without the flag, two overlapping boxes
        // would keep replacing each other's request; with it, the one entered last keeps the rig.
        activeRequester = true;
        tripod.onRequest(Owner);
    }

    protected override void TriggerExit(Collider other)
    {
        if (IsPlayer(other)) activeRequester = false;
    }

    private static bool IsPlayer(Collider other) => other.Get<VornikAvatar>() is { isCurrentPlayer: true };
}
