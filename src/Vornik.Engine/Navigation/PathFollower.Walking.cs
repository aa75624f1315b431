namespace Vornik.Engine.Navigation;

public sealed partial class PathFollower
{
    /// <summary>The speed while facing away from the path: slow enough not to slide, but plainly under way.</summary>
    private const float PivotSpeed = 0.6f;

    /// <summary>A swerve that a wall cuts to less than this share of a step is given up.</summary>
    private const float LeastHeadway = 0.5f;

    private readonly Avoidance avoidance = new();
    private int numberInCrowd;
    private Quaternion lastRotation;

    internal void Join(Crowd crowd) => numberInCrowd = crowd.Add(new Walker(Position.XZ(), Velocity.XZ()));

    internal void Walk(Crowd crowd)
    {
        var start = Position;
        var isFree = !IsStopped && UpdatesPosition && Speed > 0;
        if (!(isFree && HasWayToGo() && route.Remaining > StoppingDistance && TryStep(crowd.Around(numberInCrowd))))
            avoidance.Reset();
        Velocity = (Position - start) / Time.Delta;
        lastRotation = Rotation;
    }

    private bool TryStep(List<Walker> others)
    {
        if (route.Footing is not { } footing || Avoidance.IsEndTaken(route, others))
            return false;

        var isOnMesh = route.IsOnMesh;
        var direction = route.Direction;
        var swerve = isOnMesh ? avoidance.Steer(route, direction, Speed, others) : 0;
        direction = direction.Turned(swerve);
        var step = TurnAndPace(direction.AtHeight(0)) * Time.Delta;

        var target = route.Ahead(step);
        if (swerve != 0 && route.Remaining > step)
        {
            var aside = route.Mesh.NearestFrom(footing, route.Position + direction * step).Point;
            if (Vector2.Distance(aside, route.Position) >= LeastHeadway * step)
                target = aside;
        }

        MoveTo(target.AtHeight(Position.Y - Math.Clamp(Position.Y, -step, step)));
        footing = route.Mesh.NearestFrom(footing, Position.XZ());
        if (isOnMesh && footing.Point != Position.XZ())
            Position = footing.Point.AtHeight(Position.Y);
        route.Advance(step, Position.XZ(), footing);
        return true;
    }

    /// <summary>Turns towards the direction, and gives the speed that suits what is left of the turn.</summary>
    private float TurnAndPace(Vector3 direction)
    {
        // Whoever turned the object since the last frame has the last word: a body is dragged walking backwards.
        if (!UpdatesRotation || Rotation != lastRotation)
            return Speed;

        Rotation = Rotation.TurnedTowards(Rotations.Yaw(direction.Yaw()), AngularSpeed * Time.Delta);
        var alignment = MathF.Max(0, Vector3.Dot(Forward, direction));
        return float.Lerp(MathF.Min(Speed, PivotSpeed), Speed, alignment);
    }

    // Through the collider, so that a solid which the mesh does not know stops the walker.
    private void MoveTo(Vector3 target)
    {
        if (Get<CharacterCollider>() is { IsRunning: true } body)
            body.Move(target - Position);
        else
            Position = target;
    }
}
