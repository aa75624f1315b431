namespace Vornik.Game.Agents;

// A carried body is pulled along by one bone, and does not come round while it is.
public partial class RagDollController
{
    private const float CarriedDragPerMass = 10;

    /// <summary>It is pulled by a leg, and not by the spine.</summary>
    [SceneData] public bool useToe;
    [SceneData] public float drag = 10;
    [SceneData] public float angularDrag = 5;

    public bool alreadyTaken;

    /// <summary>The point that the body is pulled to.</summary>
    public SceneObject? dragger;
    public RigidBody? draggerBodyRB;
    public SpringJoint? springJoint;
    public Vector3 lastDraggerPointPosition;

    /// <summary>The bone by which it is pulled.</summary>
    private RigidBody? handle;

    public void onTakenBy(VornikBase attacker, SceneObject? initDragger)
    {
        if (alreadyTaken)
            return;
        dragger = initDragger ?? attacker.Owner.Child($"{AgentParts.Model}/{AgentParts.DragPoint}");
        alreadyTaken = true;
        draggerBodyRB = dragger.Get<RigidBody>() ?? dragger.Add<RigidBody>();
        draggerBodyRB.IsKinematic = true;
        springJoint = dragger.Get<SpringJoint>() ?? dragger.Add<SpringJoint>();
        lastDraggerPointPosition = dragger.Position;
    }

    public void onLeavedBy(VornikBase attacker, Vector3 position) => Release();

    /// <summary>Keeps the spring on the drag point for as long as that moves.</summary>
    public IEnumerator<Wait> DragObject()
    {
        if (springJoint?.ConnectedBody is { } hanging)
            (hanging.Drag, hanging.AngularDrag) = (drag, angularDrag);
        yield return Wait.NextFrame;
        while (dragger.IfExists() is { } point && point.Position != lastDraggerPointPosition)
        {
            lastDraggerPointPosition = point.Position;
            springJoint?.Position = point.Position;
            yield return Wait.NextFrame;
        }
    }

    protected override void FixedStep()
    {
        if (!isRagdollEnabled || modelTransform.IfExists() is not { } model)
            return;
        if (model.Parent is null)
            Position = model.Child(AgentParts.Spine).Position;
        ShowGauge(!alreadyTaken);
        if (!alreadyTaken)
            return;

        handle ??= model.Child(useToe ? AgentParts.LeftShin : AgentParts.Spine).Require<RigidBody>();
        handle.Drag = handle.Mass * CarriedDragPerMass;
        handle.MovePosition(dragger!.Position);
        knockedTime = 0;
    }

    private void Release()
    {
        // With the drag of being carried, a dropped body would sink to the floor as if through honey.
        handle?.Drag = 0;
        springJoint?.ConnectedBody = null;
        (alreadyTaken, draggerBodyRB, springJoint) = (false, null, null);
    }
}
