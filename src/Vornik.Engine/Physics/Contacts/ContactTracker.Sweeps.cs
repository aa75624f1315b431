namespace Vornik.Engine.Physics;

internal sealed partial class ContactTracker
{
    /// <summary>A body that went farther than this in one step was put there, and met nothing on the way.</summary>
    private const float LongestFlight = 2;

    /// <summary>
    /// Retraces a loose body's last step in hops too short to skip a wall or a trigger, however thin, and puts it
    /// back against the first solid that it ran into.
    /// </summary>
    private void Sweep(ConvexCollider collider, Vector3 travel)
    {
        var length = travel.Length();
        var longestHop = MathF.Max(collider.Measured.InnerRadius / 2, Skin);
        var hops = length < LongestFlight ? Math.Max(1, (int)MathF.Ceiling(length / longestHop)) : 1;
        var end = collider.Measured;
        for (var left = hops - 1; left >= 0; left--)
        {
            var back = -travel * left / hops;
            collider.Pose(end with { Center = end.Center + back });
            var gap = Look(collider);
            if (gap.Distance < -Skin && Vector3.Dot(gap.Normal, travel) < 0)
            {
                collider.Body!.Position += back - gap.Normal * gap.Distance;
                collider.Filing.CheckedAt = collider.Position;
                return;
            }
        }
    }
}
