/*
 * Supplies the running pace, speed 4, to the base, which steers, checks and reports.
 */
namespace Vornik.Game.Agents;

/// <summary>Runs to a point.</summary>
public class VornikAvatarStateGoingToLocationRunning(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Run;
}
