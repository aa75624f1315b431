/*
 * Gives the shared move to a point its gaits: each class picks a Pace, from which the base takes
 * speed and animation. The base asks for it anew at its checks, 0.1 seconds apart, so a pace that
 * changes midway takes effect without entering the state again.
 */
namespace Vornik.Game.Agents;

/// <summary>Runs to a point.</summary>
public class VornikAvatarStateGoingToLocationRunning(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Run;
}

/// <summary>Walks to a point.</summary>
public class VornikAvatarStateGoingToLocationWalking(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Walk;

    public override string[] getAnimationState()
    {
        // Runs on entry and at each unpaused check while no large weapon is held, so one walk logs
        // this many times.
        Log.Info(
            "getAnimationStategetAnimationStategetAnimationStategetAnimationStategetAnimationStategetAnimationState");
        return base.getAnimationState();
    }
}

/// <summary>Sneaks to a point.</summary>
public class VornikAvatarStateGoingToLocationStealthWalking(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    protected override Pace Pace => Pace.Sneak;
}

/// <summary>Runs to a point, but sneaks while an enemy is near.</summary>
public class VornikAvatarStateGoingToLocationRunningSmart(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    /// <summary>
    /// May change during a move: the next check takes up the other gait, at speed 2 for sneaking or
    /// 4 for running.
    /// </summary>
    public bool isEnemyNear;

    protected override Pace Pace => isEnemyNear ? Pace.Sneak : Pace.Run;
}
