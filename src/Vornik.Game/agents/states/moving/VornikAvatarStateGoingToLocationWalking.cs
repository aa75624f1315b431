/*
 * Supplies the walking pace to the shared move, and logs a line whenever the base asks for the
 * gait without a large weapon in hand.
 */
namespace Vornik.Game.Agents;

/// <summary>Walks to a point.</summary>
public class VornikAvatarStateGoingToLocationWalking(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Walk;

    public override string[] getAnimationState()
    {
        Log.Info(
            "getAnimationStategetAnimationStategetAnimationStategetAnimationStategetAnimationStategetAnimationState");
        return base.getAnimationState();
    }
}
