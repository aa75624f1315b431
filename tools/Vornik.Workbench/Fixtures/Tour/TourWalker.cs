/*
 * Steers the tour's figure by clicks until it first enters a trigger, then hands it over to
 * physics. Create gathers the follower and the animator, which Step drives and TriggerEnter
 * switches off. HasFallen is never reset, so the fall happens once.
 */
namespace Vornik.Workbench;

/// <summary>The tour's figure: it walks to where the floor is clicked, and falls over any trigger.</summary>
public sealed class TourWalker : Component
{
    private const float SlowestWalk = 0.1f;
    private const float Lunge = 2.5f;

    private PathFollower follower = null!;
    private Animator animator = null!;

    public bool HasFallen { get; private set; }

    protected override void Create() => (follower, animator) = (Require<PathFollower>(), Owner.GetInTree<Animator>()!);

    protected override void Step()
    {
        animator.SetBool("walking", follower.Velocity.Length() > SlowestWalk);
        if (World.Input.WasReleased(MouseButton.Left) && !World.Ui.PressBeganOnPanel
            && Scene.Physics.Raycast(Camera.Main!.RayThrough(World.Input.Pointer), Camera.Far, out var hit))
            follower.Destination = hit.Point;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (HasFallen)
            return;

        HasFallen = true;
        Log.Info("The figure fell.");
        // Read before the follower is disabled, since the bones take over this speed.
        var velocity = follower.Velocity;
        Enabled = follower.Enabled = animator.Enabled = Require<CharacterCollider>().Enabled = false;
        foreach (var bone in Owner.GetAllInTree<RigidBody>())
        {
            // Speed grows with the bone's world height: at 1.6 it gets 4 times the walking
            // velocity, at 0 none.
            bone.Require<Collider>().Enabled = bone.UseGravity = true;

            // The feet are caught and the rest goes on.
            bone.Velocity = velocity * bone.Position.Y * Lunge;
        }
    }
}
