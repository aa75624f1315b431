namespace Vornik.Content.Kit;

/// <summary>Directs a film's camera by where it stands and what it looks at.</summary>
public static class CameraMoves
{
    /// <summary>The camera eases from each view to the next; two views at the same time make a cut.</summary>
    public static Clip Films(this Clip film, params (float Time, Vector3 From, Vector3 At)[] views) =>
        film.Films("Camera", views);

    /// <summary>As <see cref="Films(Clip, ValueTuple{float, Vector3, Vector3}[])"/>, for the camera at that path.</summary>
    public static Clip Films(this Clip film, string camera, params (float Time, Vector3 From, Vector3 At)[] views) => film
        .Position(camera, [.. views.Select(view => new Keyframe<Vector3>(view.Time, view.From, Ease.Smooth))])
        .Rotation(camera, [.. Turns(views)]);

    // Pitch and yaw are keyed apart, so that the horizon stays level on the way.
    private static IEnumerable<Keyframe<Vector3>> Turns((float Time, Vector3 From, Vector3 At)[] views)
    {
        float yaw = 0;
        foreach (var (time, from, at) in views)
        {
            yaw += MathF.IEEERemainder((at - from).Yaw() - yaw, 360);
            float pitch = float.RadiansToDegrees(MathF.Atan2(from.Y - at.Y, from.FlatDistanceTo(at)));
            yield return new(time, new(pitch, yaw, 0), Ease.Smooth);
        }
    }
}
