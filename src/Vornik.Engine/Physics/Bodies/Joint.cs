using Jitter2.Dynamics.Constraints;

namespace Vornik.Engine.Physics;

/// <summary>
/// Hangs the rigid body beside it from another, at its own origin. The limits are in degrees from the rest pose, which
/// is the pose that the two have when they are first connected.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>Hinges start to fold at this share of their range a second, or a figure would stay standing.</summary>
    private const float Buckling = 4;

    /// <summary>Other joints start to turn at up to this many radians a second, so no two falls are alike.</summary>
    private const float Stumble = 5;

    private BallSocket? socket;

    /// <summary>In the connected body's space. Carried over, for the copy of a fallen figure.</summary>
    [CarriedOver]
    private (Vector3 Anchor, Quaternion Rotation)? Rest { get; set; }

    [SceneData]
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            NoteRest();
        }
    }

    /// <summary>In the object's own space: along the limb, or for a hinge the axis about which it bends.</summary>
    [SceneData]
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the axis may tip in any direction. With none, the joint is a hinge.</summary>
    [SceneData]
    public float Swing { get; set; } = 45;

    [SceneData]
    public float MinTwist { get; set; } = -20;

    [SceneData]
    public float MaxTwist { get; set; } = 20;

    /// <summary>Gives the solver this joint, unless it has it. Both bodies are in the solver.</summary>
    internal void Link(Jitter2.World solver, RigidBody body, Random stumbles)
    {
        if (socket is { IsValid: true })
            return;

        // The solver measures limits from the pose in which it is given them.
        var (holder, limb) = (ConnectedBody!.Solved!, body.Solved!);
        var anchor = ConnectedBody.Owner.ToWorld(Rest!.Value.Anchor);
        var rotation = ConnectedBody.Rotation * Rest.Value.Rotation;
        var axis = Axis.RotatedBy(rotation).Normalized();
        var twist = AngularLimit.FromDegree(MinTwist, MaxTwist);
        body.Place(anchor, rotation);
        socket = solver.CreateConstraint<BallSocket>(holder, limb);
        socket.Initialize(anchor);
        if (Swing > 0)
        {
            solver.CreateConstraint<ConeLimit>(holder, limb).Initialize(axis, AngularLimit.FromDegree(0, Swing));
            solver.CreateConstraint<TwistAngle>(holder, limb).Initialize(axis, axis, twist);
            var chance = new Vector3(stumbles.NextSingle(), stumbles.NextSingle(), stumbles.NextSingle());
            limb.AngularVelocity = (chance * 2 - Vector3.One) * Stumble;
        }
        else
        {
            solver.CreateConstraint<HingeAngle>(holder, limb).Initialize(axis, twist);
            limb.AngularVelocity = axis * float.DegreesToRadians(MinTwist + MaxTwist) * Buckling;
        }

        body.Place(Position, Rotation);
    }

    protected override void Create() => NoteRest();

    private void NoteRest()
    {
        if (Owner is not null && ConnectedBody?.Owner is { } holder)
            Rest ??= (holder.ToLocal(Position), Quaternion.Conjugate(holder.Rotation) * Rotation);
    }
}
