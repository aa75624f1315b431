namespace Vornik.Game.Agents;

// While the body is down its model is a root of the scene, so that the agent can follow it without moving it.
public partial class RagDollController
{
    public bool isRagdollEnabled;

    /// <summary>The controllers that were switched off at the fall.</summary>
    public List<IController> enabledControllers = [];

    /// <summary>The agent's model, from its first fall on.</summary>
    public SceneObject? modelTransform;

    public void disableAvatar()
    {
        if (isRagdollEnabled)
            return;
        LetWalkersThrough();
        enabledControllers = Owner.GetAll<IController>().FindAll(each => each != this && each.getComponent().Enabled);
        if (Get<KnokedTag>() is not { Enabled: true })
            Owner.Add<KnokedTag>();
        Get<FieldOfView>()?.disableFieldOfView();
        avatar.ForgetWhatItSaw();
        Owner.FindChild(AgentParts.HealthDisplay)?.Active = false;
        avatar.disableAimPointer();
        avatar.enableAllRagDollComponets();
        SetUp(false);
        modelTransform = Owner.FindChild(AgentParts.Model);
        modelTransform?.SetParent(null);
    }

    public void enableAvatar()
    {
        if (!isRagdollEnabled)
            return;
        if (Get<KnokedTag>() is { } tag)
        {
            // It is removed at the end of the frame, and no cone must take the agent for a body until then.
            tag.Enabled = false;
            tag.Remove();
        }

        SetUp(true);
        if (modelTransform is not null)
            Reattach(modelTransform);
        avatar.disableAllRagDollComponets();
        avatar.enableAimPointer();

        // Its mind comes round at the next physics step, and would never hear again of someone seen before that.
        After(Wait.FixedStep, () => Get<FieldOfView>()?.Enabled = !isRagdollEnabled);
    }

    public Vector3 cloneVector(Vector3 vex) => vex;

    private void SetUp(bool isUp)
    {
        foreach (var controller in enabledControllers)
            controller.getComponent().Enabled = isUp;
        Get<PathFollower>()?.Enabled = isUp;
        avatar.Enabled = isUp;
        Enabled = isRagdollEnabled = !isUp;
    }

    /// <summary>Turns the agent to get up over the body's feet, and leaves the body lying just as it does.</summary>
    private void Reattach(SceneObject model)
    {
        var hips = model.Child(AgentParts.Hips);
        var pose = (hips.Position, hips.Rotation);
        Rotation = Rotations.Yaw((-hips.Up).Yaw());
        model.SetParent(Owner);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (hips.Position, hips.Rotation) = pose;
    }

    private void LetWalkersThrough()
    {
        foreach (var part in Owner.GetAllInTree<Collider>())
        {
            foreach (var walker in Find.All<CharacterCollider>())
                part.Ignore(walker);
        }
    }
}
