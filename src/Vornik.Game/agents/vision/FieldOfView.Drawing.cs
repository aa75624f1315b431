namespace Vornik.Game.Agents;

// The fan's picture runs from the agent (left) to the rim (right), and from one side (top) to the other (bottom).
public partial class FieldOfView
{
    /// <summary>Just over the floor's markings: seen from above, a fan at eye height would end too far off.</summary>
    private const float FanHeight = 0.03f;
    private const float LineHeight = 0.3f;
    private const float LineStartWidth = 0.05f, LineEndWidth = 0.0125f;

    public bool draw;
    public Mesh? viewMesh;
    public LineRenderer lineTargetRender = null!;

    public void DrawFieldOfView(Vector3 realEulerAngles)
    {
        clearView();
        if (!draw)
            return;
        float firstAngle = realEulerAngles.Y - viewAngle / 2;
        TraceOutline(firstAngle);
        for (int i = 1; i < viewPoints.Count; i++)
        {
            Vertex left = Corner(viewPoints[i - 1], firstAngle), right = Corner(viewPoints[i], firstAngle);
            var apex = left with { Position = new(0, FanHeight, 0), Uv = new(0, (left.Uv.Y + right.Uv.Y) / 2) };
            viewMesh!.Add(apex, left, right);
        }

        if (FindLineTarget() is { } target)
            SetLine(Position.Raised(LineHeight), target.Position.Raised(LineHeight));
    }

    public void clearView()
    {
        // The line is never shown without a fan, unless that has no rays.
        if (viewMesh is null || (viewMesh.TriangleCount == 0 && !lineTargetRender.Enabled))
            return;
        viewMesh.Clear();
        SetLine(Vector3.Zero, Vector3.Zero);
    }

    private void PrepareDrawing()
    {
        lineTargetRender = Require<LineRenderer>();
        (lineTargetRender.StartWidth, lineTargetRender.EndWidth) = (LineStartWidth, LineEndWidth);
        SetLine(Vector3.Zero, Vector3.Zero);
        Require<MeshRenderer>().Mesh = viewMesh = new Mesh();
    }

    private Vertex Corner(in ViewCastInfo cast, float firstAngle) => new(
        Owner.ToLocal(cast.point) with { Y = FanHeight }, Vector3.UnitY, Color.White,
        Uv: new(cast.dst / viewRadius, (cast.angle - firstAngle) / viewAngle));

    /// <summary>The last stranger in view, provided that everyone in view is close.</summary>
    private VornikAvatar? FindLineTarget()
    {
        VornikAvatar? stranger = null;
        foreach (var record in visibleTargets)
        {
            if (record.target.IfExists() is not { } target
                || Position.FlatDistanceTo(target.Position) > suspiciousViewRadius)
                return null;
            if (target.Get<VornikAvatar>() is { } other && !allianceManager.weAreAllies(avatar, other))
                stranger = other;
        }

        return stranger;
    }

    private void SetLine(Vector3 from, Vector3 to) =>
        (lineTargetRender.From, lineTargetRender.To, lineTargetRender.Enabled) = (from, to, from != to);
}
