namespace Vornik.Engine.Navigation;

public sealed partial class PathFollower
{
    /// <summary>The speed while facing away from the path: slow enough not to slide, but plainly under way.</summary>
    private const float LeastSpeed = 0.7f;

    private const float Steadying = 0.25f;

    /// <summary>The most of a turn that one frame takes, so that every turn ends softly.</summary>
    private const float TurnEasing = 0.3f;

    private readonly Avoidance avoidance = new();
    private int numberInCrowd;
    private Vector2 seenVelocity;
    private Quaternion lastRotation;

    // The others see a steadied velocity, or two who dodge each other would answer each other's every twitch.
    internal void Join(Crowd crowd)
    {
        seenVelocity = Vector2.Lerp(seenVelocity, Velocity.XZ(), Steadying);
        numberInCrowd = crowd.Add(new Walker(Position.XZ(), seenVelocity));
    }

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
        avoidance.Steer(route, Speed, others, HeedsOnlyThoseAhead);
        var pace = MathF.Min(Turn(avoidance.Course.AtHeight(0)), avoidance.Pace);
        var step = MathF.Min(Speed, MathF.Max(LeastSpeed, Speed * pace)) * Time.Delta;

        var target = avoidance.IsSwerving ? route.Position + avoidance.Course * step : route.Ahead(step);
        MoveTo(target.AtHeight(Position.Y - Math.Clamp(Position.Y, -step, step)));
        footing = route.Mesh.NearestFrom(footing, Position.XZ());
        if (isOnMesh && footing.Point != Position.XZ())
            Position = footing.Point.AtHeight(Position.Y);
        route.Advance(step, Position.XZ(), footing);
        return true;
    }

    /// <summary>Turns towards the direction, and gives the pace that suits what is left of the turn.</summary>
    private float Turn(Vector3 direction)
    {
        // Whoever turned the object since the last frame has the last word: a body is dragged walking backwards.
        if (!UpdatesRotation || Rotation != lastRotation)
            return 1;

        var (yaw, greatest) = (Forward.Yaw(), AngularSpeed * Time.Delta);
        var turn = MathF.IEEERemainder(direction.Yaw() - yaw, 360);
        Rotation = Rotations.Yaw(yaw + Math.Clamp(turn * TurnEasing, -greatest, greatest));
        return Vector3.Dot(Forward, direction);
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
