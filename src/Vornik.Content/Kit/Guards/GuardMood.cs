namespace Vornik.Content.Kit;

/// <summary>Shows over a guard whether it has seen an enemy, or is looking into something.</summary>
public sealed class GuardMood : Component
{
    private EnemyVornikAvatarStateManager mind = null!;

    [SceneData]
    public SceneObject Alarmed { get; set; } = null!;

    [SceneData]
    public SceneObject Wary { get; set; } = null!;

    // A search that follows a fight runs without a priority, and is known by its states.
    private bool IsSearching => mind.currentPriority <= GuardPriority.AllyDown
        || mind.currentState == mind.stateGoingToLocationRunning
        || mind.currentState == mind.stateLookingAround
        || (mind.currentState == mind.stateAlingToDirecion && Wary.Active);

    protected override void Start() => mind = Owner.GetInAncestors<EnemyVornikAvatarStateManager>()!;

    protected override void LateStep()
    {
        bool isAwake = !mind.IsOutOfAction;
        Alarmed.Active = isAwake && mind.currentPriority == GuardPriority.EnemyInSight;
        Wary.Active = isAwake && !Alarmed.Active && IsSearching;
    }
}
