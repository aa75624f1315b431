/*
 * Supplies the sneaking pace, which matches walking at speed 2 but has its own animations.
 */
namespace Vornik.Game.Agents;

/// <summary>Sneaks to a point.</summary>
public class VornikAvatarStateGoingToLocationStealthWalking(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Sneak;
}
