using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vornik.Engine.Physics;

// The body's counterpart in the solver, which has its origin at the centre of mass.
public sealed partial class RigidBody
{
    /// <summary>Bones go no faster, so that a blast tumbles a figure without tearing it or throwing it far.</summary>
    private const float TopBoneSpeed = 6;

    /// <summary>Bodies turn as balls would, and small ones as larger: slender inertias make joints tremble.</summary>
    private const float InertiaShare = 0.4f;
    private const float LeastInertiaRadius = 0.15f;
    private const float Friction = 0.7f;
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.6f;
    private const float TremblingSpeed = 0.6f;

    /// <summary>A pulled body that lags this far is caught on a corner, and slips through walls for a while.</summary>
    private const float SnagDistance = 1;
    private const int SlippingSteps = 25;

    /// <summary>A pose that differs by less from the solver's has only been rounded.</summary>
    private const float Rounding = 1e-3f;

    /// <summary>A body that has fallen this low has left the stage, and falls no farther.</summary>
    private const float Abyss = -200;

    private Vector3 centerOfMass;
    private Vector3 seat;
    private bool hasMoved;
    private int slippingSteps;

    internal SolverBody? Solved { get; private set; }

    /// <summary>The body that this one hangs from through its joints; itself when it has none.</summary>
    internal RigidBody Root { get => field ?? this; set; }

    internal bool IsJointed { get; set; }

    internal bool IsLively => isStirred || velocity.Length() > TremblingSpeed;

    internal bool IsSlipping => Root.slippingSteps > 0;

    internal void Enter(Jitter2.World solver)
    {
        var shape = solids[0].Measured;
        var radius = MathF.Max(shape.OuterRadius, LeastInertiaRadius);
        var inertia = InertiaShare * Mass * radius * radius;
        centerOfMass = (shape.Center - Position).RotatedBy(Quaternion.Conjugate(Rotation));
        seat = Owner.LocalPosition;
        Solved = solver.CreateRigidBody();
        Solved.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass, setAsInverse: false);
        Solved.Friction = Friction;
        Solved.Damping = (0, 0);
        Solved.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Place(Position, Rotation);
        Owner.Moved += NoteMove;
        Wake();
    }

    internal void Leave(Jitter2.World solver)
    {
        Owner.Moved -= NoteMove;
        solver.Remove(Solved!);

        // Joints give a little, and a figure that gets up again must not keep the stretch.
        if (Root != this)
            Owner.LocalPosition = seat;
        (Solved, Root, IsJointed, velocity, destination) = (null, this, false, Vector3.Zero, null);
    }

    /// <summary>Puts the solver's body where it would be if the object had this pose.</summary>
    internal void Place(Vector3 position, Quaternion rotation)
    {
        Solved!.Orientation = Quaternion.Normalize(rotation);
        Solved.Position = position + centerOfMass.RotatedBy(rotation);
    }

    /// <summary>Follows a pose that the game has written.</summary>
    internal void ReadPose()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        var (position, rotation) = SolvedPose();
        if (Vector3.Distance(position, Position) > Rounding
            || MathF.Abs(Quaternion.Dot(rotation, Rotation)) < 1 - Rounding)
        {
            Solved!.ClearContactCache();
            Place(Position, Rotation);
            Wake();
        }
    }

    internal void BeginStep()
    {
        if (isStirred)
            Solved!.SetActivationState(true);
        if (Position.Y < Abyss)
            (UseGravity, velocity) = (false, Vector3.Zero);

        velocity /= 1 + Drag * Time.FixedDelta;
        if (destination - Position is { } lag)
        {
            velocity = lag / Time.FixedDelta;
            if (lag.Length() > SnagDistance)
                Root.slippingSteps = SlippingSteps;
        }

        if (IsJointed && velocity.Length() > TopBoneSpeed)
            velocity *= TopBoneSpeed / velocity.Length();

        // Written past the solver's properties, which would keep the body from ever falling asleep.
        Solved!.Data.Velocity = velocity;
        Solved.Data.AngularVelocity *= 1 / (1 + AngularDrag * Time.FixedDelta);
        if (Solved.AffectedByGravity != UseGravity)
            Solved.AffectedByGravity = UseGravity;
    }

    internal void EndStep()
    {
        (velocity, destination, isStirred) = (Solved!.Velocity, null, false);
        slippingSteps = Math.Max(0, slippingSteps - 1);
        (Position, Rotation) = SolvedPose();
    }

    private void NoteMove() => hasMoved = true;

    private (Vector3 Position, Quaternion Rotation) SolvedPose() =>
        ((Vector3)Solved!.Position - centerOfMass.RotatedBy(Solved.Orientation), Solved.Orientation);
}
