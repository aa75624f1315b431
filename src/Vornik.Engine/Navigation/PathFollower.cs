namespace Vornik.Engine.Navigation;

/// <summary>
/// Walks its object to a destination by the shortest way, round other followers. The object's pose stays the game's
/// to write: the follower carries on from wherever it finds it, and leaves it alone while it has nowhere to go.
/// </summary>
public sealed partial class PathFollower : Component
{
    private readonly Route route = new();
    private bool wasSwitchedOff;

    /// <summary>In units a second.</summary>
    [SceneData]
    public float Speed { get; set; } = 2;

    /// <summary>In degrees a second.</summary>
    [SceneData]
    public float AngularSpeed { get; set; } = 360;

    /// <summary>The follower rests once no more than this is left of its path.</summary>
    [SceneData]
    public float StoppingDistance { get; set; }

    /// <summary>Holds the follower where it is; it keeps its destination.</summary>
    [SceneData]
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns the object the way it walks.</summary>
    [SceneData]
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>While this is off the follower waits, so that the object never jumps to catch up with it.</summary>
    [SceneData]
    public bool UpdatesPosition { get; set; } = true;

    /// <summary>Steps round the followers ahead of it only, and keeps its course for one who comes up behind.</summary>
    public bool HeedsOnlyThoseAhead { get; set; }

    /// <summary>
    /// Where to go; when that is out of reach, the follower goes as near as it can. It is forgotten when the follower
    /// is disabled, or is moved by the game after it has arrived.
    /// </summary>
    public Vector3 Destination
    {
        get => route.Destination?.AtHeight(0) ?? Position;
        set => route.Destination = value.XZ();
    }

    /// <summary>The length of what is left of the path, up to date at any moment.</summary>
    public float RemainingDistance => HasWayToGo() ? route.Remaining : 0;

    /// <summary>How it moved in its last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    // A body may have been left anywhere; its owner gets up on the floor.
    protected override void Activated()
    {
        if (wasSwitchedOff)
            Position = Scene.Navigation.NearestPoint(Position);
    }

    protected override void Deactivated()
    {
        wasSwitchedOff = !Enabled;
        route.Destination = null;
        Velocity = Vector3.Zero;
    }

    private bool HasWayToGo()
    {
        if (!IsRunning || route.Destination is null)
            return false;

        route.Refresh(Scene.Navigation, Position.XZ());
        return !route.IsFinished;
    }
}
