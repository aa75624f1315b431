namespace Vornik.Game.Agents;

// While the body is down its model is a root of the scene, so that the agent can follow it without moving it.
public partial class RagDollController
{
    /// <summary>Longer than any dying animation: a body whose animation never reports its end falls all the same.</summary>
    private const float LongestThroes = 4;

    public bool isRagdollEnabled;

    /// <summary>The controllers that were switched off at the fall.</summary>
    public List<IController> enabledControllers = [];

    /// <summary>The agent's model, from its first fall on.</summary>
    public SceneObject? modelTransform;

    private bool isWrithing;
    private float writhedFor;

    private bool IsInThroes => Get<VornikAvatarStateManager>()?.stateDying is { isPlaying: true };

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

        // Dead in its throes, it plays them out on its feet and falls as they end.
        isWrithing = IsInThroes;
        if (!isWrithing)
            avatar.enableAllRagDollComponets();
        SetUp(false);
        if (!isWrithing)
            Detach();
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

    protected override void Step()
    {
        if (!isWrithing)
            return;

        // Its machine, which keeps the pause for a living agent, is switched off now.
        bool paused = avatar.orchestrator.IsPaused;
        avatar.animator?.Speed = paused ? 0 : 1;
        if (!paused)
            writhedFor += Time.Delta;
        if (IsInThroes && writhedFor < LongestThroes)
            return;
        isWrithing = false;
        avatar.enableAllRagDollComponets();
        Detach();
    }

    private void Detach()
    {
        modelTransform = Owner.FindChild(AgentParts.Model);
        modelTransform?.SetParent(null);
    }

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
