namespace Vornik.Game.Stage;

/// <summary>An interactive object that the player walks up to and works at.</summary>
public abstract class Workplace : InteractingObjectCommons
{
    /// <summary>How long the work takes, in seconds. Work at a switch always takes the same time.</summary>
    [SceneData] public float timeToCompletAction = 0.1f;

    [SceneData] public bool isSuspiciousActivity;

    /// <summary>Working at a switch whose trap is running stops the trap.</summary>
    [SceneData] public bool canRevertReactorAction;

    public abstract void initInteraction();

    public abstract void finishInteraction();

    public void onReactorStopImplementation() => currentAnimationState = ANIMATION_STATE.AFTER_ACTION;
}
