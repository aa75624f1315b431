namespace Vornik.Content.Kit;

/// <summary>Where a wrong costume is seen through at once.</summary>
internal static class DangerZones
{
    /// <summary>
    /// Whether a danger zone whose floor holds the point sees through the role worn, and admits the other role if one
    /// is given. It is asked in every frame, and allocates nothing.
    /// </summary>
    public static bool Bars(Vector3 point, ZONE_RANGE worn, ZONE_RANGE? admitted = null)
    {
        foreach (var zone in Find.All<DangerZone>())
        {
            if (!zone.ranges.Contains(worn) && (admitted is not { } role || zone.ranges.Contains(role))
                && zone.Get<Collider>() is { Bounds: var box }
                && point.X >= box.Min.X && point.X <= box.Max.X && point.Z >= box.Min.Z && point.Z <= box.Max.Z)
                return true;
        }

        return false;
    }
}
