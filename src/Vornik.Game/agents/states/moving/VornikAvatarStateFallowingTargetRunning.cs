/*
 * Aims the shared pursuit at targetEnemyPosition, which does not follow anyone by itself, and
 * limits how long the chase may last.
 */
namespace Vornik.Game.Agents;

/// <summary>Charges at a fixed point, for a limited time.</summary>
public class VornikAvatarStateFallowingTargetRunning(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePursuit(avatar, orchestrator)
{
    public Vector3 targetEnemyPosition;
    public float maxTimeFinding = 2;

    protected override Vector3 Quarry => targetEnemyPosition;

    protected override string AnimationUnderWay() => "running";

    protected override bool GoesOnAfter(float seconds)
    {
        Log.Info($"currentTimeFinding {seconds}");
        agent.UpdatesRotation = true;
        // The count grows by 0.05 a check, so the default limit of 2 is reached at about the
        // fortieth.
        return seconds < maxTimeFinding;
    }
}
