/*
 * Controls only the look of a collectible; StageResource hands the resource to the agent's bundle.
 * Trigger events record a request in stageResourceAnimationState, and the next Step passes it to
 * the animator and settles it as HIDE or REPOSING. TAKEN overrides both and is final: Step then
 * waits for the end state and deactivates the object.
 */
using static Vornik.Game.Stage.StageResourceAnimationtate;

namespace Vornik.Game.Stage;

/// <summary>Hides a collectible while a guard stands in it, and plays it out when the player takes it.</summary>
public class StageResourceAnimationComponent : Component
{
    /// <summary>
    /// Must match the full path of the animator's last state, layer included, or a taken object
    /// would never be deactivated.
    /// </summary>
    private static readonly int endState = Animator.Hash("Base.End");

    public Animator animator = null!;
    public Orchestrator orchestrator = null!;
    public StageResourceAnimationtate stageResourceAnimationState;

    public void takeResource(Collider other)
    {
        if (stageResourceAnimationState == TAKEN || !other.Has<VornikAvatarBundle>()) return;
        stageResourceAnimationState = TAKEN;
        // A touch may come before Start has found the animator, hence the null check.
        animator?.SetBool("taken", true);
    }

    protected override void Start()
    {
        animator = Owner.GetInTree<Animator>(includeInactive: true)
            ?? throw new VornikException(Owner, "this object must have an animator");
        orchestrator = StageResource.OrchestratorFor(this);
    }

    protected override void Step()
    {
        // Disabling the animator freezes the animation during a pause, and with it the moment at
        // which a taken object disappears.
        animator.Enabled = !orchestrator.IsPaused;
        switch (stageResourceAnimationState)
        {
            case SHOWING or HIDDING:
                bool hides = stageResourceAnimationState == HIDDING;
                animator.SetBool("hide", hides);
                stageResourceAnimationState = hides ? HIDE : REPOSING;
                break;
            case TAKEN when animator.CurrentState.FullPathHash == endState:
                Owner.Active = false;
                break;
        }
    }

    protected override void TriggerEnter(Collider other) => Touched(other, HIDDING);

    protected override void TriggerExit(Collider other) => Touched(other, SHOWING);

    private void Touched(Collider other, StageResourceAnimationtate reaction)
    {
        if (stageResourceAnimationState == TAKEN) return;
        // Shots and mission objectives passing through must not make the collectible hide or show.
        if (other.Has<Projectile>() || other.Has<MissionObjectivesBehaviour>()) return;
        if (reaction == HIDDING) Log.Info($"Hiding {Name}");
        stageResourceAnimationState = reaction;
        // Comes after the reaction is stored, so that for an agent with a bundle TAKEN replaces
        // it.
        takeResource(other);
    }
}
