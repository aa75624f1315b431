namespace Vornik.Engine.Navigation;

/// <summary>A corner that juts into the floor, between two walls. Shortest paths bend nowhere else.</summary>
internal readonly record struct Corner(Spot Spot, Vector2 FirstWallEnd, Vector2 SecondWallEnd)
{
    public Vector2 Point => Spot.Point;

    /// <summary>Whether a line from the point brushes past the corner, rather than running into it.</summary>
    public bool IsBrushedFrom(Vector2 point) =>
        Planar.Side(point, Point, FirstWallEnd) * Planar.Side(point, Point, SecondWallEnd) >= 0;
}
