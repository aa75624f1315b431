namespace Vornik.Engine.Navigation;

/// <summary>A walker's place on the mesh and its way from there to a destination, planned again as needed.</summary>
internal sealed class Route
{
    /// <summary>How far a walker may stray from its path before a new one is planned.</summary>
    private const float GreatestDrift = 0.15f;
    private const float Arrived = 0.001f;
    private const float AsGoodAsClear = 0.999f;

    private readonly List<Vector2> waypoints = new(capacity: 32);
    private int version;
    private Vector2? destination;
    private Spot? goal;
    private float drift;

    public NavigationMesh Mesh { get; private set; } = null!;

    /// <summary>Where the walker is, which need not be on the mesh.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The point of the mesh nearest to the walker; null when there is no floor.</summary>
    public Spot? Footing { get; private set; }

    public bool IsOnMesh => Footing is { } footing && Vector2.Distance(footing.Point, Position) < Arrived;

    public bool IsFinished => waypoints.Count == 0;

    public Vector2 Direction => Vector2.Normalize(NextWaypoint - Position);

    public float ToNextTurn => Vector2.Distance(Position, NextWaypoint);

    public Vector2 End => waypoints[0];

    public float Remaining => Planar.Length(waypoints, Position);

    public Vector2? Destination
    {
        get => destination;
        set
        {
            if (value == destination && !IsFinished)
                return;
            (destination, goal, drift) = (value, null, float.PositiveInfinity);
            waypoints.Clear();
        }
    }

    private Vector2 NextWaypoint => waypoints[^1];

    /// <summary>Catches up with whatever has happened to the walker, the mesh and the destination.</summary>
    public void Refresh(NavigationMesh mesh, Vector2 position)
    {
        // One who has arrived and is then put elsewhere does not walk back.
        if (position != Position && goal is not null && IsFinished)
            destination = null;

        var hasMeshChanged = mesh != Mesh || mesh.Version != version;
        if (hasMeshChanged || position != Position)
        {
            drift += hasMeshChanged ? float.PositiveInfinity : Vector2.Distance(position, Position);
            (Mesh, version, Position, Footing, goal) = (mesh, mesh.Version, position, mesh.Nearest(position), null);
        }

        if (drift > GreatestDrift)
            Plan();
        while (!IsFinished && Vector2.Distance(NextWaypoint, Position) < Arrived)
            waypoints.RemoveAt(waypoints.Count - 1);
    }

    /// <summary>Where a step of this length along the path leads.</summary>
    public Vector2 Ahead(float step)
    {
        var point = Position;
        for (var i = waypoints.Count - 1; i >= 0 && step > 0; i--)
            (point, step) = (point.MovedTowards(waypoints[i], step), step - Vector2.Distance(point, waypoints[i]));
        return point;
    }

    /// <summary>The share of a straight move that lies before the first wall.</summary>
    public float ClearShare(Vector2 move) => Footing is { } start ? Mesh.ClearShare(start, start.Point + move) : 0;

    /// <summary>Notes where a step of this length really led.</summary>
    public void Advance(float step, Vector2 position, Spot footing)
    {
        var miss = Vector2.Distance(Ahead(step), position);
        var start = Position;
        (Position, Footing, drift) = (position, footing, drift + miss);
        if (miss < Arrived)
            PassWaypoints(start, step);
        else if (ToNextTurn < GreatestDrift || ClearShare(NextWaypoint - Position) < AsGoodAsClear)
            Plan();
    }

    private void PassWaypoints(Vector2 point, float step)
    {
        while (!IsFinished && (step -= Vector2.Distance(point, NextWaypoint)) >= 0)
        {
            point = NextWaypoint;
            waypoints.RemoveAt(waypoints.Count - 1);
        }
    }

    private void Plan()
    {
        drift = 0;
        waypoints.Clear();
        if (destination is not { } point || Footing is not { } start)
            return;

        goal ??= Mesh.NearestFrom(start, point);
        Mesh.FindPath(start, goal.Value, waypoints);
        waypoints.Add(start.Point);
    }
}
