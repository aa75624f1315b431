namespace Vornik.Game.Agents;

// The player is reported when something changes. A body is reported as leaving and entering in every frame, so that a
// guard who was busy when it came into view still goes to help once he is free.
public partial class FieldOfView
{
    /// <summary>The cone is drawn while the player is within this many view radii.</summary>
    private const float DrawingReach = 2;

    /// <summary>In the order of entry.</summary>
    public readonly List<VisibleTarget> visibleTargets = [];

    private readonly Stack<VisibleTarget> spareRecords = [];

    public VisibleTarget? getVisibleTargetInFieldOfView(SceneObject go)
    {
        foreach (var record in visibleTargets)
        {
            if (record.target == go)
                return record;
        }

        return null;
    }

    public void FindVisibleTargets(SceneObject ownerTransform)
    {
        visibleTargets.RemoveAll(static record => record.target is not { IsActiveInScene: true });
        if (player is null)
            return;

        var hero = player.Owner;
        if (hero != Owner)
            draw = ownerTransform.Position.FlatDistanceTo(hero.Position) <= DrawingReach * viewRadius;
        LoseAllBut(LookAt(hero, ownerTransform) ? hero : null);
        foreach (var tag in Find.All<KnokedTag>())
        {
            if (tag.Enabled && tag.Get<VornikAvatar>() is { isTrashedAvatar: false })
                LookAt(tag.Owner, ownerTransform);
        }
    }

    /// <summary>Says whether the candidate is seen, and reports it if that, or how closely, is news.</summary>
    private bool LookAt(SceneObject candidate, SceneObject eye)
    {
        var offset = (candidate.Position - eye.Position).Flat();
        float distance = offset.Length();
        if (candidate == Owner || distance > viewRadius || eye.Forward.Flat().AngleTo(offset) >= viewAngle / 2)
            return false;
        if (Scene.Physics.Raycast(new Ray(eye.Position.Raised(yFixedPosition), offset), distance, out _, obstacleMask))
            return false;

        bool isClose = distance < suspiciousViewRadius;
        var record = getVisibleTargetInFieldOfView(candidate);
        if (record?.isInsuspiciousViewRadius == isClose)
            return true;
        if (record is null)
            visibleTargets.Add(record = spareRecords.TryPop(out var spare) ? spare : new VisibleTarget());
        (record.target, record.isInsuspiciousViewRadius) = (candidate, isClose);
        avatar.notifyAvatarInAttackRange(record);
        return true;
    }

    private void LoseAllBut(SceneObject? kept)
    {
        for (int i = 0; i < visibleTargets.Count; i++)
        {
            var record = visibleTargets[i];
            if (record.target == kept)
                continue;
            visibleTargets.RemoveAt(i--);
            avatar.onAvatarLeaveAttackRange(record);
            spareRecords.Push(record);
        }
    }
}
