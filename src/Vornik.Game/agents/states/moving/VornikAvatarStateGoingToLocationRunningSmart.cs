namespace Vornik.Game.Agents;

/// <summary>Runs to a point, but sneaks while an enemy is near.</summary>
public class VornikAvatarStateGoingToLocationRunningSmart(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    public bool isEnemyNear;

    protected override Pace Pace => isEnemyNear ? Pace.Sneak : Pace.Run;
}
