/*
 * Keeps a clone of a template on display and gives its contents to the avatar that takes it. Start
 * runs onRestart, which finds the bases and puts up a fresh clone; takeResource then plays the
 * sound, lets the subclass's HandOver pass the contents on, and removes the clone. A null clone is
 * what marks the stand as empty.
 */
namespace Vornik.Game.Enemies;

/// <summary>A stand that shows a copy of what it holds, and hands it over once.</summary>
public abstract class ArmamentStand : Component
{
    [SceneData] public SceneObject armamentResource = null!;
    [CarriedOver] public SceneObject? armamentResourceCloned;
    [CarriedOver] public bool resourceHasTaken;
    public SceneObject rollBase = null!;
    public SceneObject presentationBase = null!;

    public Vector3 getPickPoint() => Owner.Child("PickPoint").Position;

    public bool hasResources() => armamentResourceCloned is not null;

    public virtual void onRestart()
    {
        rollBase = Owner.Child("rollBase");
        presentationBase = rollBase.Child("base");
        // Without this, a second call would leave the earlier clone on the base beside the new
        // one.
        armamentResourceCloned?.DestroyNow();
        armamentResourceCloned = armamentResource.Clone(presentationBase);
        (armamentResourceCloned.LocalPosition, armamentResourceCloned.LocalRotation) = (default, Quaternion.Identity);
    }

    public void takeResource(VornikAvatar? avatar)
    {
        if (armamentResourceCloned is null || avatar is null)
            return;
        Get<AudioSource>()?.Play();
        // HandOver reads the clone, so it comes before the removal; the flag must be set in
        // between, since resetResource does nothing without it.
        HandOver(armamentResourceCloned, avatar);
        resourceHasTaken = true;
        resetResource();
    }

    /// <summary>Removes the shown copy if the stand counts as emptied.</summary>
    public void resetResource()
    {
        if (!resourceHasTaken)
            return;
        armamentResourceCloned?.Destroy();
        armamentResourceCloned = null;
    }

    protected abstract void HandOver(SceneObject shown, VornikAvatar avatar);

    protected override void Start() => onRestart();
}
