namespace Vornik.Game.Agents;

// The outline of what the cone covers: a fan of rays, refined where it passes the edge of an obstacle.
public partial class FieldOfView
{
    /// <summary>Rays to a degree.</summary>
    [SceneData] public float meshResolution = 0.08f;
    [SceneData] public int edgeResolveIterations = 4;

    /// <summary>Neighbouring rays whose lengths differ by more have hit different obstacles.</summary>
    [SceneData] public float edgeDstThreshold = 0.5f;

    /// <summary>The outline as it was last drawn, from left to right.</summary>
    public readonly List<ViewCastInfo> viewPoints = [];

    public void setMeshResolution(float r) => meshResolution = r;

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal, Vector3 eulerAngles) =>
        Rotations.Heading(angleIsGlobal ? angleInDegrees : eulerAngles.Y + angleInDegrees);

    public ViewCastInfo ViewCast(float globalAngle)
    {
        var ray = new Ray(Position.Raised(yFixedPosition), Rotations.Heading(globalAngle));
        return Scene.Physics.Raycast(ray, viewRadius, out var hit, obstacleMask)
            ? new(true, hit.Point, hit.Distance, globalAngle)
            : new(false, ray.At(viewRadius), viewRadius, globalAngle);
    }

    /// <summary>Closes in on the edge between two rays by bisection.</summary>
    public EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        ViewCastInfo? before = null, after = null;
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            var middle = ViewCast(((before ?? minViewCast).angle + (after ?? maxViewCast).angle) / 2);
            if (AreApart(minViewCast, middle))
                after = middle;
            else
                before = middle;
        }

        return new(before, after);
    }

    private bool AreApart(in ViewCastInfo a, in ViewCastInfo b) =>
        a.hit != b.hit || MathF.Abs(a.dst - b.dst) > edgeDstThreshold;

    private void TraceOutline(float firstAngle)
    {
        viewPoints.Clear();
        int steps = (int)MathF.Round(viewAngle * meshResolution);
        for (int i = 0; steps > 0 && i <= steps; i++)
        {
            var cast = ViewCast(firstAngle + viewAngle * i / steps);
            if (i > 0 && AreApart(viewPoints[^1], cast))
            {
                var (pointA, pointB) = FindEdge(viewPoints[^1], cast);
                if (pointA is not null)
                    viewPoints.Add(pointA.Value);
                if (pointB is not null)
                    viewPoints.Add(pointB.Value);
            }

            viewPoints.Add(cast);
        }
    }

    /// <summary>One ray of the fan, at a compass angle.</summary>
    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    /// <summary>The last ray before an edge and the first one past it, where the search came upon any.</summary>
    public readonly record struct EdgeInfo(ViewCastInfo? pointA, ViewCastInfo? pointB);
}
