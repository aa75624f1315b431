namespace Vornik.Content.Kit;

/// <summary>Where a wrong costume is seen through at once.</summary>
internal static class DangerZones
{
    /// <summary>The danger zones whose floor holds a point.</summary>
    public static IEnumerable<DangerZone> At(Vector3 point) => Find.All<DangerZone>().Where(zone =>
        zone.Get<Collider>() is { Bounds: var box }
        && point.X >= box.Min.X && point.X <= box.Max.X && point.Z >= box.Min.Z && point.Z <= box.Max.Z);
}
